using SDL;

namespace Yelvo.Desktop.Tests;

public class FullScreenKeyTests
{
    // Held down, the keys go on arriving as repeats; one that reached the game would type Enter into a journal.
    [Theory]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, false, true)]
    [InlineData(SDL_Keycode.SDLK_F11, SDL_Keymod.SDL_KMOD_NONE, true, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, false, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LALT, true, true)]
    [InlineData(SDL_Keycode.SDLK_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT, true, true)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_NONE, false, false)]
    [InlineData(SDL_Keycode.SDLK_RETURN, SDL_Keymod.SDL_KMOD_LCTRL, true, false)]
    public void Only_F11_and_Alt_with_Enter_are_the_windows_own_even_held_down(
        SDL_Keycode key, SDL_Keymod held, bool repeat, bool isWindows)
    {
        var pressed = new SDL_KeyboardEvent { key = key, mod = held, repeat = repeat };

        Assert.Equal(isWindows, GameLoop.IsFullScreenKey(pressed));
    }
}
