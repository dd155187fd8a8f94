using Yelvo.Platform.Text;

namespace Yelvo.Guidance.Dialogue;

/// <summary>What one panel of the general dialogue screen has to itself.</summary>
sealed record SubControlInput(Image Portrait, Node NameplateParent, Label NameplateText);
