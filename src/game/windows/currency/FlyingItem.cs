namespace Linchpin.Game.Windows;

/// <summary>Something that flies straight from one point of its parent to another and is gone when it arrives.</summary>
public abstract class FlyingItem : Component
{
    public const float DefaultSeconds = 0.5f;

    public float Duration = DefaultSeconds;
    public Action? OnEnd;

    protected void Fly(Vector2 start, Vector2 end, Action? onEnd)
    {
        OnEnd = onEnd;
        StartRoutine(Flight(start, end));
    }

    protected virtual void Arrive()
    {
        OnEnd?.Invoke();
        Object.Destroy();
    }

    private IEnumerator<Wait> Flight(Vector2 start, Vector2 end)
    {
        for (var time = 0f; time < Duration; time += Time.Step)
        {
            Transform.LocalPosition = new Vector3(Vector2.Lerp(start, end, time / Duration), 0);
            yield return Wait.Frame;
        }

        Arrive();
    }
}
