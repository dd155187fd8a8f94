namespace Yelvo.Platform.Input;

/// <summary>How a branch meets the pointer, the wheel and the keys.</summary>
public enum InputMode
{
    Normal,

    /// <summary>Still shields what is behind it, but answers nothing: a popup on its way out.</summary>
    Swallow,

    /// <summary>Takes the pointer, but keys pass it by: a toast, which must not interrupt typing.</summary>
    PointerOnly,

    /// <summary>As if it were not there.</summary>
    PassThrough,
}
