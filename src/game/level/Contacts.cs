using System.Diagnostics.CodeAnalysis;

namespace Linchpin.Game.Level;

/// <summary>What many pieces ask of a contact or a body.</summary>
internal static class Contacts
{
    public static bool IsTagged([NotNullWhen(true)] this Body? body, string tag) => body?.Object.Tag == tag;

    public static bool IsOn([NotNullWhen(true)] this Body? body, Layer layer) => body?.Object.Layer == layer;

    /// <summary>Shows an effect where the two touch.</summary>
    public static void ShowEffect(this Contact contact, string effect) =>
        TUtility.CreatParticle(effect, contact.Point ?? contact.OtherObject.Transform.Position2D);

    /// <summary>Shows an effect where a piece stands.</summary>
    public static void ShowEffect(this Component piece, string effect) => TUtility.CreatParticle(effect, piece.Transform.Position2D);

    /// <summary>Whether a heavy body came fast enough to kill the one it hit.</summary>
    public static bool IsFatalFor(this Contact contact, IVelocityBeforeCollision victim) =>
        contact.OtherObject.Get<IVelocityBeforeCollision>() is { } heavy
        && TUtility.CheckDeadObjectSpeed(victim.VelocityBeforeCollision, heavy.VelocityBeforeCollision, contact.RelativeVelocity);

    /// <summary>Whether the contact is on the device's own collider named "button".</summary>
    public static bool IsOnButton(this Contact contact) => contact.Own.Name == "button";
}
