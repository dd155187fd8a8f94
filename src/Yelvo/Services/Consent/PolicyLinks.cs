namespace Yelvo.Services.Consent;

/// <summary>The small print at the foot of both settings screens.</summary>
public sealed class PolicyLinks : Row
{
    public PolicyLinks(Action showTerms, Action showPolicy, Action showDataPrivacy)
    {
        (Width, Justify) = (Length.Fill, Justify.SpaceBetween);
        Add(
        [
            Ui.LinkButton("Terms of Service", showTerms),
            Ui.LinkButton("Privacy Policy", showPolicy),
            Ui.LinkButton("Data Privacy", showDataPrivacy),
        ]);
    }
}
