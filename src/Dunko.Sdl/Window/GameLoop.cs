/*
 * Drives the game from a window. Run measures real time, lets StepClock turn it into a number of
 * fixed steps, and either calls RunFrame or sleeps. RunFrame empties the event queue, updates text
 * input, runs the steps and draws once. Handle deals with window and quit events itself and passes
 * nearly everything else on to SdlInput.
 */
using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>Runs a booted game in a window: events in, fixed steps, a picture out.</summary>
public sealed unsafe class GameLoop(GameWindow window) : IDisposable
{
    private const double NanosecondsPerSecond = 1e9;

    private readonly SdlInput input = new(window.Handle, window.ToWorld);

    /// <summary>Plays in real time until the game or the user quits.</summary>
    public void Run()
    {
        var clock = new StepClock();
        long before = Stopwatch.GetTimestamp();
        while (!Runtime.QuitRequested)
        {
            long now = Stopwatch.GetTimestamp();
            // Time too short for a step gives 0, and the loop then sleeps until the next one is
            // due instead of drawing again.
            int steps = clock.Advance(Stopwatch.GetElapsedTime(before, now).TotalSeconds);
            before = now;
            if (steps > 0)
                RunFrame(steps);
            else
                SDL_DelayNS((ulong)(clock.SecondsToNextStep * NanosecondsPerSecond));
        }
    }

    /// <summary>One turn of the loop, without waiting for the clock.</summary>
    public void RunFrame(int steps = 1)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        input.Update();
        // Several steps can share one picture when time has built up; a quit during one of them
        // skips the rest.
        for (int i = 0; i < steps && !Runtime.QuitRequested; i++)
            Runtime.Step();
        window.Draw();
    }

    public void Dispose() => input.Dispose();

    private void Handle(in SDL_Event notice)
    {
        switch (notice.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Runtime.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Runtime.SetFocus(notice.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when notice.key.key == SDL_Keycode.SDLK_F11:
                // Holding F11 toggles once, and its repeats are swallowed too: the return keeps
                // each F11 press from the game.
                if (!notice.key.repeat)
                    window.ToggleFullScreen();
                return;
            case SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                window.ForgetTextures();
                break;
        }
        input.Handle(notice);
    }
}
