namespace Linchpin.Game.Museum;

/// <summary>One room of the museum.</summary>
public sealed class MuseumChapterUnit : Component
{
    public MuseumItemUnit[] ItemUnit = [];

    /// <summary>Where the camera stands for an interview in this room.</summary>
    public required Transform CameraPoint;

    /// <summary>Where the interview set is put.</summary>
    public required Transform InterviewPoint;
}
