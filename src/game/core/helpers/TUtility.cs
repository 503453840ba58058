namespace Linchpin.Game.Core;

/// <summary>Small helpers that level play, windows and services share.</summary>
public static partial class TUtility
{
    /// <summary>Screens longer than this, for their width, have a notch.</summary>
    private const float LongScreenRatio = 1.8277777f;

    public static void Vibrate(int intensity)
    {
        if (GameData.GetVibrate())
        {
            NBNative.Instance.PlayUIImpactFeedback(intensity);
        }
    }

    /// <summary>Whether a hit kills: the other body must be fast, and either come head-on or be the faster of the two.</summary>
    public static bool CheckDeadObjectSpeed(Vector2 selfVelocity, Vector2 targetVelocity, Vector2 relativeVelocity)
    {
        float threshold = GameSetting.RelativeSpeedThredhold;
        float speed = targetVelocity.Length();
        bool isHeadOn = Vector2.Dot(selfVelocity, targetVelocity) < 0f;
        return speed > threshold && relativeVelocity.Length() > threshold && (isHeadOn || speed > selfVelocity.Length());
    }

    public static bool IsIphoneXSeries() =>
        (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height) > LongScreenRatio;

    /// <summary>Plays the effect "Particles/<paramref name="pName"/>" once under a parent; it removes itself.</summary>
    public static ParticleEmitter CreatParticle(string pName, Transform? parent)
    {
        ParticleEmitter effect = Assets.Require<Template>($"Particles/{pName}").Instantiate<ParticleEmitter>(parent);
        effect.Object.Destroy(effect.Duration);
        return effect;
    }

    /// <summary>Plays the effect "Particles/<paramref name="pName"/>" once at a point of the world; it removes itself.</summary>
    public static ParticleEmitter CreatParticle(string pName, Vector2 position)
    {
        ParticleEmitter effect = CreatParticle(pName, null);
        effect.Transform.Position2D = position;
        return effect;
    }
}
