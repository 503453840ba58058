namespace Linchpin.Engine.Animation;

/// <summary>One animated field of one thing. A value is first chosen and then written, so that a field is set once a frame.</summary>
internal abstract class Channel
{
    /// <summary>Gives what chooses this channel's value for a time of a clip.</summary>
    public abstract Action<float> Follow(FieldKeys keys, Ease usualEase);

    /// <summary>Chooses the value that the field had before anything animated it.</summary>
    public abstract void ChooseRest();

    /// <summary>Takes the field's present value as the one to fade from.</summary>
    public abstract void BeginFade();

    /// <summary>Sets the field; below a weight of 1, only that far from where the fade began.</summary>
    public abstract void Write(float weight);
}
