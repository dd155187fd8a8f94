namespace Yelvo.Platform.Dialogue;

public interface IResponseMenuControls
{
    void SetActive(bool value);

    /// <summary>Offers the responses to a subtitle. The chosen one is handed to <paramref name="target"/>.</summary>
    void ShowResponses(Subtitle subtitle, IReadOnlyList<Response> responses, Action<Response> target);

    void StartTimer(float timeout);
}
