namespace Yelvo.Tools.Screens;

/// <summary>A walk through one area's screens, photographing each. Every tour is found by reflection.</summary>
interface IScreenTour
{
    /// <summary>Begins the names of its pictures: "pet" gives "pet-01-happy.png".</summary>
    string Area { get; }

    void Run(Album album);
}
