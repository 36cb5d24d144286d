using Kelm.Engine.Hosting;
using static SDL.SDL3;

namespace Kelm.Desktop;

/// <summary>Lends the game the system's clipboard, for the text fields.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_HasClipboardText() ? SDL_GetClipboardText() ?? "" : "";
        set => SDL_SetClipboardText(value);
    }
}
