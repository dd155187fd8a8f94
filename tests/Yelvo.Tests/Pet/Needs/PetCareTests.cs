/*
 * Drives petting and feeding with real drags, from a slot or across the pet's touch area, and
 * checks bond, food, clips and toasts for different moods. Become sets the mood and lets the
 * animation settle before the pointer is used. SlotWithOne supplies a food slot holding a single
 * item, so that eating and refusing give different amounts.
 */
using Yelvo.Pet.Items;
using Yelvo.Pet.Needs;
using Yelvo.Pet.Pantry;
using Yelvo.Pet.Screen;

namespace Yelvo.Tests.Pet.Needs;

/// <summary>Feeding and stroking, with the pointer.</summary>
public sealed class PetCareTests : IDisposable
{
    readonly TestGame game = TestGame.OnPetScreen().Wait(3);

    Vector2 OnPet => game.Find<PetFigure>().TouchArea.CanvasBounds.Center;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The bond column is what one petting earns. A null toast means that no text is checked, not
    /// that none appears.
    /// </summary>
    [Theory]
    [InlineData(PetMood.Happy, 1, "happy-0-pet-out", null)]
    [InlineData(PetMood.Sleeping, 1, "sleeping-stir", null)]
    [InlineData(PetMood.Hungry, 0, "hungry-idle", "playfully nips")]
    [InlineData(PetMood.Anxious, 0, "scared-recoil", "doesn't want to be touched")]
    public void One_drag_is_one_petting_however_long_it_lasts(PetMood mood, int bond, string clip, string? toast)
    {
        Become(mood);
        var pettings = 0;
        game.Pet.OnPetLovedOn += () => pettings++;

        // A drag of one second is too short to count, even though it stays on him.
        game.Drag(OnPet, OnPet + new Vector2(30, 0), seconds: 1).Wait(1);
        Assert.Equal(0, pettings);

        game.Drag(OnPet, OnPet + new Vector2(30, 0), release: false).WaitUntil(() => pettings > 0).Wait(0.3f);
        Assert.Equal(clip, game.Pet.Animator.CurrentClip);
        Assert.True(toast is null || game.Shows(toast));

        // Holding on for six more seconds must not count again. The event is raised in the
        // refusing moods too, which is why pettings is 1 where the bond stays 0.
        game.Wait(6).Release();
        Assert.Equal((1, bond), (pettings, game.Pet.Bond.Value));
    }

    [Fact]
    public void Stroking_the_air_beside_him_counts_for_nothing()
    {
        // The drag begins on him but ends beside him, so holding it there for five seconds must
        // earn nothing.
        game.Drag(OnPet, new Vector2(270, 250), release: false).Wait(5).Release();
        Assert.Equal(0, game.Pet.Bond.Value);
    }

    [Theory]
    [InlineData(PetMood.Hungry, 0, null)]
    [InlineData(PetMood.Anxious, 1, "Yelvo is too anxious to eat.")]
    [InlineData(PetMood.Sleeping, 1, "Yelvo isn't hungry.")]
    [InlineData(PetMood.Questing, 1, null)]
    public void Food_is_used_up_only_when_he_eats_it(PetMood mood, int left, string? toast)
    {
        Become(mood);
        var slot = SlotWithOne("apple");

        game.Drag(slot.CanvasPosition, OnPet).Wait(0.5f);

        // An eaten apple leaves 0 and earns 2 bond; a refused one leaves 1 and earns nothing.
        Assert.Equal((left, left == 0 ? 2 : 0), (slot.Item!.Amount, game.Pet.Bond.Value));
        Assert.True(toast is null || game.Shows(toast));
    }

    [Fact]
    public void The_last_fortune_cookie_feeds_its_own_value_after_the_joke_whatever_took_its_slot()
    {
        Become(PetMood.Hungry);
        var slot = SlotWithOne("fortune-cookie");
        // The value is read before the drag, because the slot is given another food further down.
        var expected = game.Pet.FoodLevel + slot.FoodValue;
        // Items that are not food yield null, which MaxBy ranks below any number.
        var richer = InventoryManager.Instance.GetItems().MaxBy(item => (item.Data as FoodItemData)?.FoodValue);

        game.Drag(slot.CanvasPosition, OnPet);
        slot.FormatForFoodItem(richer);
        // Dropping the cookie has not fed him yet; that waits until the joke is finished.
        Assert.Equal(PetMood.Hungry, game.Pet.Mood);

        game.Tap("Punchline").Tap("Laugh").WaitUntil(() => game.Pet.Mood == PetMood.Happy);
        Assert.Equal(expected, game.Pet.FoodLevel, tolerance: 0.1);
    }

    void Become(PetMood mood)
    {
        game.Pet.DebugSetMood(mood);
        game.Wait(3);
    }

    FoodMenuItem SlotWithOne(string food)
    {
        var item = InventoryManager.Instance.GetItemByID(food)!;
        item.DebugReset();
        // Brings the count to exactly one whatever the reset left: 0 adds 1.
        item.IncrementCount(1 - item.Amount);
        var layer = game.Add(new Node().Fill());
        var slot = layer.Add(new FoodMenuItem(layer).Placed(100, 260));
        slot.FormatForFoodItem(item);
        return slot;
    }
}
