namespace Yelvo.Platform.Input;

/// <summary>Offered each key, front-most first, unless something that blocks the pointer covers its node.</summary>
public interface IKeyHandler
{
    /// <summary>True takes the key.</summary>
    bool OnKeyDown(KeyEvent key);
}
