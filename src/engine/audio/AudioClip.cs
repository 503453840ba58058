namespace Linchpin.Engine.Audio;

/// <summary>A sound, written as a recipe of layers. Its samples are rendered off the main thread, and only when asked for.</summary>
public sealed class AudioClip : DataAsset
{
    /// <summary>The layers that sound together.</summary>
    public required List<Sound> Layers;

    /// <summary>The root mean square of the clip's loudest moment, so that recipes are mixed by one number each.</summary>
    public float Loudness = 0.14f;

    /// <summary>How much reverberation is added, 0 to 1.</summary>
    public float Room;

    /// <summary>The length in seconds of a clip made to loop: what rings past it is heard at the start. 0 for any other clip.</summary>
    public float LoopLength;

    private Task<float[]>? samples;

    /// <summary>Seconds; known without rendering.</summary>
    public float Length => LoopLength > 0 ? LoopLength : RingingLength;

    public ClipLoadState LoadState => samples switch
    {
        null => ClipLoadState.Unloaded,
        { IsCompleted: false } => ClipLoadState.Loading,
        { IsCompletedSuccessfully: true } => ClipLoadState.Loaded,
        _ => ClipLoadState.Failed,
    };

    /// <summary>Seconds until the last layer and its reverberation have died away.</summary>
    internal float RingingLength => Layers.Max(layer => layer.End) + (Room > 0 ? Reverb.Tail : 0);

    /// <summary>Starts rendering unless that has happened. The result is mono, at <see cref="Mixer.SampleRate"/>.</summary>
    public Task<float[]> LoadData() => samples ??= Task.Run(() => ClipRenderer.Render(this));

    /// <summary>Lets the samples go. A source that is playing them keeps them until it is done.</summary>
    public void UnloadData() => samples = null;

    protected override void OnLoad() => Layers.ForEach(layer => layer.Verify());
}
