/*
 * Repeats one cycle on the calling thread: sleep until the pacer's next update is due, take in
 * events, run the updates due. Events either change GameLoop's state here or go to PlayerInput.
 * Application.IsQuitting ends the outer loop and both inner ones, and GameLoop is then stopped.
 */
namespace Linchpin.Desktop;

/// <summary>Runs the game in a window until it quits: sixty updates a second, asleep between them and while minimised.</summary>
internal sealed unsafe class MainLoop(GameWindow window, IClock clock)
{
    private readonly FramePacer pacer = new(clock);
    private readonly PlayerInput input = new(window);

    public void Run()
    {
        Action draw = window.Draw;
        while (!Application.IsQuitting)
        {
            SDL_DelayNS((ulong)pacer.UntilDue.TotalNanoseconds);
            HandleEvents();
            // Several updates may be due after a delay, and only the last one draws: with three
            // due, two get null and the third gets draw.
            for (var due = pacer.TakeDue(); due > 0 && !Application.IsQuitting; due--)
            {
                GameLoop.Update(due == 1 ? draw : null);
            }

            input.FollowTextEntry();
            _ = Screen.StaysOn ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }

        GameLoop.Stop();
    }

    /// <summary>Handles what has happened; while the game is paused it waits for more.</summary>
    private void HandleEvents()
    {
        SDL_Event news;
        // Minimising makes the next pass block in SDL_WaitEvent. Restoring makes it poll again,
        // which empties the queue and lets the updates resume.
        while (!Application.IsQuitting && (GameLoop.IsPaused ? SDL_WaitEvent(&news) : SDL_PollEvent(&news)))
        {
            switch (news.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT: Application.Quit(); break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED: GameLoop.SetPaused(true); break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED: GameLoop.SetPaused(false); break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: GameLoop.SetFocus(true); break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: GameLoop.SetFocus(false); break;
                default: input.Handle(news); break;
            }
        }
    }
}
