/*
 * Tells notifications apart, for looking up settings and for cancelling.
 */
namespace Yelvo.Services.Notifications;

public enum NotificationType { Default, ExploreReturn, WakeTime, SleepTime }
