/*
 * Notes each action that runs as "frame:name" and compares the whole log with one expected line,
 * so a wrong frame and a wrong order both show. Actions reach the manager as queued, immediate or
 * timed ones, and the host then steps the frames that run them. Seconds turn into frames at 60 a
 * second.
 */
namespace Linchpin.Base.Tests;

public class RoutineRunnerTests
{
    [Fact]
    public void ImmediateActionsAllRunFirstThenEachQueueGivesOneAFrame() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var (manager, ran) = (RoutineManager.Instance, new List<string>());
        Action Note(string name) => () => ran.Add($"{Time.Frame}:{name}");

        manager.QueueAction("a", Note("cleared"));
        manager.QueueAction("b", Note("b1") + (() => manager.QueueAction("c", Note("c1"))));
        manager.ClearQueue("a");
        // The null still uses up a frame of its queue: a1 runs in frame 1, nothing in frame 2 and
        // a3 in frame 3.
        Array.ForEach([Note("a1"), null, Note("a3")], action => manager.QueueAction("a", action));
        manager.ImmediateAction(Note("i1") + (() => manager.ImmediateAction(Note("i2"))));
        host.Step(4);

        Assert.Equal("1:i1 1:i2 1:a1 1:b1 2:c1 3:a3", string.Join(' ', ran));
    });

    [Fact]
    public void RoutinesKeepTheirTimingAcrossScenesAndEndWithTheManager() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        host.AddContent("Scenes/Empty.xml", "<Scene />");
        var (manager, ran) = (RoutineManager.Instance, new List<string>());
        Action Note(string name) => () => ran.Add($"{Time.Frame}:{name}");
        bool NoteUntil(string name, int lastFrame)
        {
            Note(name)();
            return Time.Frame < lastFrame;
        }

        manager.DoAction([Note("a"), Note("b")]);
        manager.DoActionWithDelay([Note("c"), Note("d"), Note("never")], 1);
        manager.DoAction(RoutineRunner.ActionAfterDelay(Note("e"), 0));
        manager.DoAction(RoutineRunner.DelayBetweenActions(Note("f"), 0.1f, Note("g")));
        manager.DoAction(RoutineRunner.EveryFrameDoOneAction(() => NoteUntil("h", 2)));
        manager.DoAction(RoutineRunner.InfiniteDoOneAction(() => NoteUntil("i", 30), 0.25f));
        host.Load("Empty");
        host.Run(1.5f);
        // The 1.5 seconds end at frame 90. The third delayed action is due at frame 120, so
        // Dispose has to drop it.
        manager.Dispose();
        manager.DoAction([Note("never")]);
        host.Run(2);

        Assert.Equal("0:a 0:c 0:f 1:b 1:e 1:h 2:h 6:g 15:i 30:i 60:d", string.Join(' ', ran));
    });
}
