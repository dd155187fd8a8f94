/*
 * Builds a whole place in its constructor, from the backdrop and the drifting pictures to the
 * glints' parent and the sounds. LocationManager makes one for each journey and destroys the one
 * before, and the glints under SparkleParent go with it.
 */
using Yelvo.Pet.Items;

namespace Yelvo.World.Locations;

/// <summary>The place on the stage: its backdrop, what drifts through it, its sound, and its glints.</summary>
public sealed class Location : Node
{
    public Location(LocationData data)
    {
        Data = data;
        Width = Height = Length.Fill;
        Add(Ui.Backdrop(data.Scenery.Backdrop.Name));
        Add(data.Scenery.Particles.SelectMany(
            kind => Enumerable.Range(0, kind.Count).Select(_ => new AmbientParticle(kind))));
        // Property initialisers run before the constructor's body, so the node exists by now.
        Add(SparkleParent);
        Sounds = Add(new LocationSounds(data.Scenery));
    }

    public LocationData Data { get; }
    public LocationSounds Sounds { get; }
    public LocationIndex LocationIndex => Data.LocationIndex;
    public LocationVariant LocationVariant => Data.LocVariant;
    public IReadOnlyList<FoodItemData> WildFoodItems => Data.WildFoodItems;
    public IReadOnlyList<Rect> SparkleAreas => Data.Scenery.SparkleAreas;
    public Node SparkleParent { get; } = new Node().Fill();
}
