namespace Kestrix.Desktop.Controls;

using SDL;
using static SDL.SDL3;

/// <summary>Opens every gamepad that is plugged in, so that it steers and can rumble.</summary>
public sealed unsafe class Gamepads : IDisposable
{
    private readonly List<SDL_JoystickID> connected = [];

    internal Gamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            Log.Warning($"[Desktop] -> Gamepads are unavailable: {SDL_GetError()}");
        }
    }

    /// <summary>Runs the heavy and the light motor, each at a strength from 0 to 1.</summary>
    public void Rumble(float heavy, float light, uint milliseconds)
    {
        foreach (var id in connected)
        {
            SDL_RumbleGamepad(
                SDL_GetGamepadFromID(id),
                (ushort)(heavy * ushort.MaxValue),
                (ushort)(light * ushort.MaxValue),
                milliseconds
            );
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    internal void Handle(in SDL_Event e)
    {
        if (e.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED && SDL_OpenGamepad(e.gdevice.which) is not null)
        {
            connected.Add(e.gdevice.which);
        }
        else if (e.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED && connected.Remove(e.gdevice.which))
        {
            SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
        }
    }
}
