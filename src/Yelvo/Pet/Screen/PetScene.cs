using Yelvo.Core.Effects;

namespace Yelvo.Pet.Screen;

/// <summary>Yelvo's home: the place he is in, himself, the controls around him, and the managers behind them.</summary>
public sealed class PetScene : Scene
{
    public PetScene()
    {
        Layer = (int)RenderLayer.YelvoScreen;

        Add(
        [
            Ui.Backdrop("places/grove"),
            new PetFigure().Placed(270, 700),
        ]);
    }
}
