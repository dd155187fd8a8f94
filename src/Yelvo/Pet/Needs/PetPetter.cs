/*
 * Times a drag over the pet and reports one petting when enough time has built up. The drag and
 * hover handlers set the flags, and Update moves the clock according to them. After a report
 * petDone blocks another until OnEndDrag clears it.
 */
using Yelvo.Platform.Input;

namespace Yelvo.Pet.Needs;

/// <summary>Stroking: a drag that stays on the pet for long enough is one petting, however long it goes on.</summary>
public sealed class PetPetter(VirtualPet pet, Node handTransform) : Component, IDragHandler, IHoverHandler
{
    const float MostHandTilt = 18;
    const float TiltForSpeed = 0.04f;

    readonly float pettingThresholdSeconds = PetTuning.Current.PettingThresholdSeconds;
    float pettingSeconds;
    bool currentlyPetting;
    bool pointerIn;
    bool petDone;

    public PointerCursor Cursor => PointerCursor.Hand;

    public void OnBeginDrag(PointerEvent pointer)
    {
        handTransform.Active = currentlyPetting = true;
        // Places and tilts the hand at once, so it does not wait at its last position for the
        // first move.
        OnDrag(pointer);
        pet.SetPetting(true);
    }

    public void OnDrag(PointerEvent pointer)
    {
        handTransform.CanvasPosition = pointer.Position;
        // A sideways speed of 450 gives 450 x 0.04 = 18, the greatest tilt; anything faster is
        // held there.
        handTransform.Rotation = Math.Clamp(pointer.Velocity.X * TiltForSpeed, -MostHandTilt, MostHandTilt);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        handTransform.Active = currentlyPetting = petDone = false;
        pettingSeconds = 0;
        pet.SetPetting(false);
    }

    public void OnPointerEnter(PointerEvent pointer) => (pointerIn, handTransform.Active) = (true, currentlyPetting);

    public void OnPointerExit(PointerEvent pointer) => handTransform.Active = pointerIn = false;

    protected override void Update()
    {
        // Leaving the pet mid-drag runs the time back down instead of clearing it: 1 second on and
        // 0.4 off leaves about 0.6.
        if (currentlyPetting && pointerIn)
            pettingSeconds += Time.DeltaTime;
        else if (pettingSeconds > 0)
            pettingSeconds -= Time.DeltaTime;

        if (petDone || pettingSeconds <= pettingThresholdSeconds)
            return;

        (pettingSeconds, petDone) = (0, true);
        pet.SetPetting(false);
        pet.LoveOnPet();
    }
}
