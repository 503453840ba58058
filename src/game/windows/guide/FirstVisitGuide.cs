namespace Linchpin.Game.Windows;

/// <summary>Closes the mask of its object in on a button, the first time that its window is ever opened.</summary>
public sealed class FirstVisitGuide : Component
{
    /// <summary>The preference that remembers the showing.</summary>
    public required string Preference;

    /// <summary>A click on it ends the guide.</summary>
    public required Button Subject;

    /// <summary>Shown once the hole has closed in.</summary>
    public required SceneObject Advice;

    public void Dismiss() => Object.Active = false;

    protected override void OnStart()
    {
        var mask = Require<GuideMask>();
        if (mask.MaskTarget is not { } hole || !OneTime.Claim(Preference))
        {
            Dismiss();
            return;
        }

        Subject.OnClick += Dismiss;
        mask.SetLerpSize(hole.Size, mask._expand, blockClick: false, _ => Advice.Active = true);
    }
}
