using Yelvo.Pet.Items;
using Yelvo.Pet.Pantry;
using Yelvo.Platform.Input;
using Yelvo.SelfCare.Jokes;

namespace Yelvo.Pet.Needs;

/// <summary>
/// Offers the pet whatever food is dropped on him. A fortune cookie counts as food only after its joke.
/// </summary>
public sealed class PetDropFeeder(VirtualPet pet, MurraysJokesShower jokeShower) : Component, IDropHandler
{
    float cookieValue;

    /// <summary>After every drop on the pet; with null if what was dropped is not food.</summary>
    public static event Action<FoodMenuItem?>? FoodDropped;

    public void OnDrop(PointerEvent pointer)
    {
        var item = pointer.Dragged as FoodMenuItem;
        TryConsume(item);
        FoodDropped?.Invoke(item);
    }

    public void TryConsume(FoodMenuItem? item)
    {
        if (item is not { HasAny: true })
            return;

        if (item.Item?.Data is FortuneCookieFoodItem && pet.CanFeedPet())
            OpenFortuneCookie(item);
        else if (pet.TryFeedPet(item.FoodValue))
            item.ConsumeMenuItem();
    }

    void OpenFortuneCookie(FoodMenuItem item)
    {
        // Read first: once the last cookie is gone, its slot shows another food.
        cookieValue = item.FoodValue;
        item.ConsumeMenuItem();
        pet.PlayFeedAnimation();
        jokeShower.JokeCompleted -= On_JokeFlow_Finished;
        jokeShower.JokeCompleted += On_JokeFlow_Finished;
        jokeShower.ShowNextJoke();
    }

    void On_JokeFlow_Finished()
    {
        jokeShower.JokeCompleted -= On_JokeFlow_Finished;
        pet.Laugh();
        pet.TryFeedPet(cookieValue, animate: false);
    }
}
