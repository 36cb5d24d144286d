/*
 * Passes SDL events on to Touches, with positions turned by the window into points of the game's
 * screen. Handle sorts the events, HandleFinger follows a finger from its press to its release,
 * and EditKeyOf turns keys into editing commands. Mouse and fingers share one range of touch ids,
 * and what is currently pressed is remembered here, so that a move or release without a known
 * press is dropped.
 */
using Kelm.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Kelm.Desktop;

/// <summary>Turns the window's mouse, finger and key events into the engine's touches.</summary>
internal sealed class InputRelay(GameWindow window)
{
    private const int MouseId = 0;

    private readonly Dictionary<SDL_FingerID, int> fingers = [];
    /// <summary>
    /// Counts up from the mouse's 0 and is not reset by ReleaseAll: the first finger gets 1, and
    /// the next press gets 2 even if the first has been lifted.
    /// </summary>
    private int lastFingerId = MouseId;
    private bool isMouseDown;

    public void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isMouseDown = true;
                Touches.Press(MouseId, window.MouseToScreen(input.button.x, input.button.y));
                break;
            // The flag is already down if ReleaseAll ran while the button was held, so the late
            // button-up does not release the touch twice.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when isMouseDown && input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                isMouseDown = false;
                Touches.Release(MouseId, window.MouseToScreen(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when isMouseDown:
                Touches.Move(MouseId, window.MouseToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Touches.Wheel(window.MouseToScreen(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(input.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Touches.Type(input.text.GetText() ?? "");
                break;
            // A key without an editing command gives null, and the case does not match. Typed
            // characters come through the text event above instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeyOf(input.key.key, input.key.mod) is { } key:
                Touches.Key(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The button or finger may be lifted while another window has the focus, so held
                // touches are ended here rather than left waiting for an event.
                ReleaseAll();
                break;
        }
    }

    public void ReleaseAll()
    {
        // The local records are cleared along with the engine's touches; otherwise later moves
        // would go on under ids that have already been released.
        isMouseDown = false;
        fingers.Clear();
        Touches.ReleaseAll();
    }

    // Held keys arrive again as repeats, so Backspace, Delete and the arrows repeat as the system has them do.
    private static EditKey? EditKeyOf(SDL_Keycode key, SDL_Keymod modifiers)
    {
        var shift = (modifiers & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // With Ctrl or the GUI key held, this branch decides alone: Ctrl+Left gives null rather
        // than Left, and Ctrl+Shift+A still selects everything because shift is not looked at.
        if ((modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
        {
            return key switch
            {
                SDL_Keycode.SDLK_A => EditKey.SelectAll,
                SDL_Keycode.SDLK_C or SDL_Keycode.SDLK_INSERT => EditKey.Copy,
                SDL_Keycode.SDLK_X => EditKey.Cut,
                SDL_Keycode.SDLK_V => EditKey.Paste,
                _ => null,
            };
        }

        // The arms are tried in order, so the shifted Delete must stand before the plain one.
        // Insert without shift falls through to null.
        return key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE when shift => EditKey.Cut,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_INSERT when shift => EditKey.Paste,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
            SDL_Keycode.SDLK_LEFT => shift ? EditKey.SelectLeft : EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => shift ? EditKey.SelectRight : EditKey.Right,
            SDL_Keycode.SDLK_HOME => shift ? EditKey.SelectHome : EditKey.Home,
            SDL_Keycode.SDLK_END => shift ? EditKey.SelectEnd : EditKey.End,
            _ => null,
        };
    }

    private void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        var point = window.FingerToScreen(finger.x, finger.y);
        if (finger.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // A trackpad reports fingers too, but they are not on the picture.
            if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                Touches.Press(fingers[finger.fingerID] = ++lastFingerId, point);
        }
        else if (finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            // Fingers of a trackpad were not recorded at their press, so their moves and releases
            // find no id and end here.
            if (fingers.TryGetValue(finger.fingerID, out var id))
                Touches.Move(id, point);
        }
        else if (fingers.Remove(finger.fingerID, out var id))
        {
            // A cancelled finger takes this path too and counts as an ordinary release at its last
            // point.
            Touches.Release(id, point);
        }
    }
}
