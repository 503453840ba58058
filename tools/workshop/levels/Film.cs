namespace Linchpin.Workshop;

/// <summary>Takes pictures while a level is played, and makes a strip of moments from them.</summary>
internal sealed class Film
{
    private const int FramesBetweenPictures = 15;
    private const int Moments = 12;
    private const int Columns = 6;
    private const float Scale = 0.3f;
    private const float StillSpeed = 0.5f;

    /// <summary>Gates, sprays and beams act this soon after a move, and move no body.</summary>
    private const float AftermathSeconds = 1.5f;

    private readonly GameDriver game;
    private readonly List<Texture> pictures = [];
    private float lastMove = float.NegativeInfinity;

    public Film(GameDriver game)
    {
        this.game = game;
        Shoot();
        game.Level.OnPlugMove += () => lastMove = Time.Now;

        // Waiting makes a dull film.
        game.Stepped += () =>
        {
            if (Time.Frame % FramesBetweenPictures == 0 && IsAnythingMoving())
            {
                Shoot();
            }
        };
    }

    public void Save(string path)
    {
        Shoot();
        var count = Math.Min(Moments, pictures.Count);
        var moments = Enumerable.Range(0, count).Select(moment => pictures[moment * (pictures.Count - 1) / (count - 1)]).ToList();
        File.WriteAllBytes(path, ContactSheet.Of(moments, Columns).EncodePng());
    }

    private bool IsAnythingMoving() =>
        PlugUnitBase.LockAllPlug
        || Time.Now - lastMove < AftermathSeconds
        || game.Outcome != Outcome.Undecided
        || SceneObject.FindComponents<Body>().Exists(body => body.Velocity.Length() > StillSpeed);

    private void Shoot() => pictures.Add(game.Host.Picture(Scale));
}
