/*
 * Holds what is saved of a kind: its switch.
 */
using Yelvo.Core.Saving;

namespace Yelvo.Services.Notifications;

public partial class NotificationTypeData
{
    public sealed class Save
    {
        /// <summary>
        /// False unless set, so creators set it explicitly.
        /// </summary>
        [Saved] public bool Enabled { get; set; }
    }
}
