namespace Yelvo.Platform.Input;

/// <summary>Offered the back key, front-most first.</summary>
public interface IBackHandler
{
    /// <summary>True takes the key.</summary>
    bool OnBack();
}
