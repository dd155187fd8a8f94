using Yelvo.Platform.Text;

namespace Yelvo.Pet.Screen;

/// <summary>The energy bar, with the play time that it is worth.</summary>
public sealed class PetEnergyViewer : Row
{
    readonly PetEnergyProgressor petEnergyProgressor = new();
    readonly Label playtimeText = Ui.Tag();

    public PetEnergyViewer()
    {
        (Width, Spacing) = (Length.Fill, Space.Medium);
        Add([petEnergyProgressor, playtimeText]);
    }

    public void Format()
    {
        FormatEnergy();
        FormatPlaytime();
    }

    // Nothing in the game calls this yet; it shows a cost on the bar, as the bar's own Format does.
    public void Format(int baseCost)
    {
        FormatEnergy(baseCost);
        FormatPlaytime();
    }

    public void FormatEnergy() => petEnergyProgressor.Format();

    public void FormatEnergy(int baseCost) => petEnergyProgressor.Format(baseCost);

    public void FormatPlaytime()
    {
        var time = VirtualPetState.Instance.MainPet.Energy.AvailableGameTime;
        SetPlaytimeText($"{time.Minutes:00}:{time.Seconds:00}");
    }

    public void SetPlaytimeText(string text) => playtimeText.Text = "<sprite index=6>" + text;

    protected override void OnCreate() => Format();
}
