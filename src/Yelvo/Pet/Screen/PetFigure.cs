using Yelvo.Core.Loading;
using Yelvo.Guidance.Tutorial;
using Yelvo.Pet.Animation;
using Yelvo.Pet.Looks;
using Yelvo.Pet.Needs;
using Yelvo.Platform.Animation;
using Yelvo.SelfCare.Jokes;

namespace Yelvo.Pet.Screen;

/// <summary>The living Yelvo of the pet scene. It has no size: it is the spot of ground between his feet.</summary>
public sealed class PetFigure : Node
{
    public PetFigure()
    {
        var body = new YelvoPuppet().Placed(0, 0);
        var hearts = new Puppet("pet/hearts").Pivoted(Anchor.Bottom).Placed(0, 0);
        var hand = new Image("pet/hand").Untouchable().Hidden().Placed(0, 0);
        TouchArea = new Node { Name = nameof(TouchArea), BlocksPointer = true }
            .Placed(0, 0)
            .TutorialTarget("Yelvo");
        Add([body, TouchArea, hearts, hand]);

        Colors = body.Colors;
        Pet = new VirtualPet(AddComponent(new PetAnimatorController(body.Player, hearts, TouchArea)), body);
        var jokes = new MurraysJokesShower();
        this.With(new CustomizationDBInitializer(), Pet, new PetPetter(Pet, hand));
        this.With(jokes, new PetDropFeeder(Pet, jokes));
        AddComponent(new AsyncLoadConductor(AddComponent(new PuppetLoader(body))));
    }

    public VirtualPet Pet { get; }

    public PetColorController Colors { get; }

    /// <summary>Where he can be stroked and fed. It follows his pose, and is off while he is busy or away.</summary>
    public Node TouchArea { get; }
}
