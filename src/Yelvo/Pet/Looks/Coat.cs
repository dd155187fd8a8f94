namespace Yelvo.Pet.Looks;

/// <summary>Coat 1, which covers the legs and body, and coat 2, the wings.</summary>
public enum Coat { Legs, Wings }
