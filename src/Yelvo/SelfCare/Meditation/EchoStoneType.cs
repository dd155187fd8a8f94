/*
 * Sorts stones by kind, which GetFilteredEchoStones can select on.
 */
namespace Yelvo.SelfCare.Meditation;

public enum EchoStoneType { None, Guided, Unguided }
