namespace Linchpin.Phone;

/// <summary>A panel that covers the game and takes all pointer input until it is answered. It runs on unscaled time.</summary>
public sealed class Sheet : Component
{
    /// <summary>Fades with the sheet.</summary>
    public required CanvasGroup Group;

    /// <summary>Pops in and out.</summary>
    public required RectTransform Body;

    /// <summary>The labels that <see cref="Fill"/> writes.</summary>
    public List<Label> Blanks = [];

    /// <summary>After so many seconds the sheet accepts itself; 0 waits for the player.</summary>
    public float Seconds;

    /// <summary>Fills up over <see cref="Seconds"/>.</summary>
    public Image? Progress;

    private const float OpenSeconds = 0.25f;
    private const float CloseSeconds = 0.12f;
    private const float SmallestScale = 0.7f;

    private float age;
    private float presence;

    public event Action? Accepted;

    /// <summary>Once, as the sheet leaves, whatever the answer was.</summary>
    public event Action? Closed;

    public bool IsAnswered { get; private set; }

    public Sheet Fill(params string[] texts)
    {
        foreach (var (label, text) in Blanks.Zip(texts))
        {
            label.Text = text;
        }

        return this;
    }

    public void Accept()
    {
        if (!IsAnswered)
        {
            Accepted?.Invoke();
            Dismiss();
        }
    }

    public void Dismiss() => IsAnswered = true;

    protected override void OnStart() => Pose();

    protected override void OnUpdate()
    {
        age += Time.UnscaledDelta;
        presence = Maths.Clamp01(presence + (Time.UnscaledDelta / (IsAnswered ? -CloseSeconds : OpenSeconds)));
        Pose();
        if (IsAnswered && presence == 0)
        {
            Object.Destroy();
            Closed?.Invoke();
        }
        else if (Seconds > 0 && age >= Seconds)
        {
            Accept();
        }
    }

    private void Pose()
    {
        Group.Alpha = Ease.Out.Apply(presence);
        Body.Scale = new Vector2(float.Lerp(SmallestScale, 1, Ease.Back.Apply(presence)));
        Progress?.Fill = Maths.Clamp01(age / Seconds);
    }
}
