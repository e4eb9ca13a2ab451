/*
 * Maps each SDL event to at most one engine input and hands it to the router, dropping events that
 * no case matches. Post drives this: Translate picks the input by event type and asks KeyOf about
 * key presses. Only a lifted finger yields a second input.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Turns SDL's events into the engine's. SDL reports a finger as the left mouse button.</summary>
internal sealed class InputTranslator(GameWindow window, InputRouter router)
{
    private const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    public void Post(in SDL_Event source)
    {
        if (Translate(source) is not { } input)
            return;

        // The release is posted before PointerGone, so the router receives them in that order.
        // Only a button event becomes a PointerUp, which makes reading source.button below valid.
        router.Post(input);

        // A lifted finger hovers over nothing.
        if (input is InputEvent.PointerUp && source.button.which == SDL_TOUCH_MOUSEID)
            router.Post(new InputEvent.PointerGone());
    }

    /// <summary>
    /// The repeat guard covers both Escape and the back key, so holding either counts once, while a
    /// held Backspace keeps deleting. V without Ctrl or GUI gives null.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & Shortcut) != 0 => Key.Paste,
        _ => null,
    };

    /// <summary>
    /// SDL_Event is a union, so each case may read only the member that its type fills in.
    /// </summary>
    private InputEvent? Translate(in SDL_Event source) => source.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(window.ToLayout(source.motion.x, source.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when source.button.button == SDL_BUTTON_LEFT =>
            new InputEvent.PointerDown(window.ToLayout(source.button.x, source.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when source.button.button == SDL_BUTTON_LEFT =>
            new InputEvent.PointerUp(window.ToLayout(source.button.x, source.button.y)),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.PointerGone(),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(source.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(source.key) is { } key => new InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(source.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposing(source.edit.GetText() ?? ""),
        _ => null,
    };
}
