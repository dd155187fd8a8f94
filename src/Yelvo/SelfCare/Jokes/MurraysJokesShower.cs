using Yelvo.Core;
using Yelvo.Core.Saving;

namespace Yelvo.SelfCare.Jokes;

/// <summary>Has Murray tell his next joke for each fortune cookie, and keeps his place in the save.</summary>
public sealed class MurraysJokesShower : Component
{
    int currentJokeIndex;

    /// <summary>The player has heard the punchline and picked a reaction.</summary>
    public event Action? JokeCompleted;

    public void ShowNextJoke() => ShowJokeAtIndex(currentJokeIndex);

    public void ShowJokeAtIndex(int index)
    {
        if (JokesContainer.GetJokeAtIndex(index) is { } joke)
            MurraysJokeUI.Show(joke, JokeAudioContainer.Load(), popup => popup.JokeCompleted += On_Joke_Completed);
    }

    protected override void SubToEvents(bool subscribe)
    {
        SaveDataManager.OnSaveDataLoaded -= On_SaveData_Loaded;
        SaveDataManager.BeforeDataSaved -= On_SaveData_PreSave;
        if (!subscribe)
            return;

        SaveDataManager.OnSaveDataLoaded += On_SaveData_Loaded;
        SaveDataManager.BeforeDataSaved += On_SaveData_PreSave;
    }

    protected override void OnEnable()
    {
        if (SaveDataManager.SaveDataLoaded)
            On_SaveData_Loaded();
    }

    // The save may come from a version that had more jokes.
    void On_SaveData_Loaded() => MoveTo(SaveDataManager.Save.MurraysJokeIndex);

    void On_SaveData_PreSave() => SaveDataManager.Save.MurraysJokeIndex = currentJokeIndex;

    void On_Joke_Completed()
    {
        MoveTo(currentJokeIndex + 1);
        JokeCompleted?.Invoke();
    }

    void MoveTo(int index) => currentJokeIndex = Utilities.Modulo(index, JokesContainer.Length);
}
