using Yelvo.Core.Effects;
using Yelvo.Pet.Items;
using Yelvo.World.BeadShop;
using Yelvo.World.Collection;
using Yelvo.World.Exploration;
using Yelvo.World.Locations;

namespace Yelvo.Pet.Screen;

/// <summary>Yelvo's home: the place he is in, himself, the controls around him, and the managers behind them.</summary>
public sealed class PetScene : Scene
{
    public PetScene()
    {
        Layer = (int)RenderLayer.YelvoScreen;

        var locations = new Node().Fill();
        var figure = new PetFigure().Placed(270, 700);
        var inventory = new InventoryManager(ItemDictionary.Instance);
        var collection = new CollectionManager(CollectionDatabase.Instance);
        var locationMgr = new LocationManager(locations, collection);
        var explorer = new ExplorationPlanner(figure.Pet, locationMgr, collection, inventory);
        var shop = new Shop(ShopStock.Instance, inventory, locationMgr, collection, explorer);

        // They are created in this order, and the shop asks the others at once.
        this.With(inventory, collection, locationMgr, explorer, shop);

        Add(
        [
            locations,
            figure,
        ]);
    }
}
