/*
 * Keeps a list of opened gamepads from SDL's events and rumbles all of them for a haptic effect.
 * Handle must receive the added and removed events; a gamepad is listed only once it has opened,
 * and Play does nothing while the list is empty.
 */
namespace Kestrix.Desktop.Controls;

using Kestrix.Engine.Services;
using SDL;
using static SDL.SDL3;

/// <summary>Opens every gamepad that is plugged in, so that it steers and can rumble.</summary>
internal sealed unsafe class Gamepads : IHaptics, IDisposable
{
    private readonly List<SDL_JoystickID> connected = [];

    public Gamepads()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            Log.Warning($"[Desktop] -> Gamepads are unavailable: {SDL_GetError()}");
        }
    }

    public void Play(HapticEffect effect)
    {
        // Heavy motor, light motor and duration; an effect without an arm of its own gets the
        // last, the longest.
        var (heavyMotor, lightMotor, milliseconds) = effect switch
        {
            HapticEffect.LightImpact => (0, 0.35f, 40u),
            HapticEffect.MediumImpact => (0.3f, 0.5f, 70u),
            HapticEffect.HeavyImpact => (0.8f, 0.6f, 110u),
            HapticEffect.Success => (0.2f, 0.7f, 160u),
            HapticEffect.Warning => (0.5f, 0.3f, 220u),
            _ => (0.9f, 0.2f, 320u),
        };

        foreach (var id in connected)
        {
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), Strength(heavyMotor), Strength(lightMotor), milliseconds);
        }

        // Shares must stay within 0 and 1 to fit: 0.35 becomes 22937 of 65535.
        static ushort Strength(float share) => (ushort)(share * ushort.MaxValue);
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event e)
    {
        if (e.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED && SDL_OpenGamepad(e.gdevice.which) is not null)
        {
            connected.Add(e.gdevice.which);
        }
        else if (e.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED && connected.Remove(e.gdevice.which))
        {
            // Reached only for an id that was in the list, so only gamepads opened here are
            // closed.
            SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
        }
    }
}
