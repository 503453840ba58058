namespace Linchpin.Base;

// Each of these makes a routine without starting it.
public sealed partial class RoutineRunner
{
    /// <summary>One action a frame, also those that are appended meanwhile.</summary>
    public static IEnumerator<Wait> ActionOneByOne(IReadOnlyList<Action> actions) => OneByOne(actions, Wait.Frame);

    public static IEnumerator<Wait> ActionOneByOneWithDelay(IReadOnlyList<Action> actions, float delayTime) =>
        OneByOne(actions, Wait.Seconds(delayTime));

    public static IEnumerator<Wait> ActionAfterDelay(Action action, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        action();
    }

    public static IEnumerator<Wait> ActionAfterDelay<T>(Action<T> action, float delayTime, T para) =>
        ActionAfterDelay(() => action(para), delayTime);

    public static IEnumerator<Wait> DelayBetweenActions(Action a, float delayTime, Action b)
    {
        a();
        yield return Wait.Seconds(delayTime);
        b();
    }

    /// <summary>Calls the action after every interval until it answers false.</summary>
    public static IEnumerator<Wait> InfiniteDoOneAction(Func<bool> action, float interval) => UntilFalse(action, Wait.Seconds(interval));

    /// <summary>Calls the action every frame from the next on until it answers false.</summary>
    public static IEnumerator<Wait> EveryFrameDoOneAction(Func<bool> action) => UntilFalse(action, Wait.Frame);

    /// <summary>Fetches an address and hands over the finished request, also one that failed.</summary>
    public static IEnumerator<Wait> NetpageLoader(string path, Action<WebRequest> onSucceed)
    {
        using var request = WebRequest.Get(path);
        yield return request.Finished;
        onSucceed(request);
    }

    private static IEnumerator<Wait> OneByOne(IReadOnlyList<Action> actions, Wait pause)
    {
        for (int i = 0; i < actions.Count; i++)
        {
            actions[i]();
            yield return pause;
        }
    }

    private static IEnumerator<Wait> UntilFalse(Func<bool> action, Wait pause)
    {
        do
        {
            yield return pause;
        }
        while (action());
    }
}
