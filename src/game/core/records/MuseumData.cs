namespace Linchpin.Game.Core;

/// <summary>The saved record of the museum: keys in the order gained.</summary>
public sealed class MuseumData : ISavedRecord
{
    public List<string> Own = [];
    public List<string> Toursit = [];
    public int Lv;

    public bool IsWhole() => Own is not null && Toursit is not null;
}
