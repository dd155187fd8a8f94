/*
 * Opens the FAQ popup and fills it from lines that alternate between question and answer.
 * ShowPopup formats the popup before it calls back, so the caller finds the entries in place.
 */
using Yelvo.Core.Popups;
using Yelvo.Core.RemoteInfo;
using Yelvo.Services.Reports;

namespace Yelvo.Guidance.Help;

/// <summary>Questions and their answers, from the game info or else the built-in ones.</summary>
public sealed partial class FAQsPopup : Popup
{
    public const string POPUP_NAME = "FAQsPopup";

    public FAQsPopup() => Add(Layout());

    public static void ShowPopup(Action<FAQsPopup>? onComplete = null) =>
        PopupFactory.Show<FAQsPopup>(POPUP_NAME, popup =>
        {
            popup.FormatPopup();
            onComplete?.Invoke(popup);
        });

    public void FormatPopup()
    {
        // Missing version info, a missing text and an empty one all lead to the built-in
        // questions.
        var text = PriceControl.GetVersionInfo()?.FAQs is { Length: > 0 } remote ? remote : PriceControl.defaultFAQ;
        if (!text.Contains('\n'))
        {
            Log.Warning("No properly formatted FAQs found");
            return;
        }

        // Empty lines go before pairing, so they cannot shift it. Three lines make two entries,
        // the second with an empty answer.
        foreach (var pair in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Chunk(2))
            entryParent.Add(new FAQEntry { Header = pair[0], Content = pair.ElementAtOrDefault(1) ?? "" });
    }

    static void On_IssueReport_Clicked() => PopupFactory.LoadPopupByIndex(IssueReportPopupUI.POPUP_NAME).ShowWhenDone();

    void On_X_Clicked() => Hide();
}
