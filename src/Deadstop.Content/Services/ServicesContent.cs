/*
 * Registers the templates of two level events, and builds the offer manager and the notification
 * scheduler that the boot scene adds to its game object. Offers and Notifications return a new,
 * unattached component on each call, so the caller must add it to an object. Messages are given as
 * text IDs from NotificationTexts and ServicesTexts. Daily and Endless fill in the hour and user
 * data that entries of their kind have in common.
 */
using static Deadstop.Game.Services.NotificationBase.NotificationUserData;
using static Deadstop.Game.Services.NotificationPrerequisite;
using static Deadstop.Game.UI.UIMotherMessagePopup;

namespace Deadstop.Content.Services;

/// <summary>The offers, the mother's notifications, and the level events that interrupt play for either.</summary>
public static class ServicesContent
{
    public const string OfferEvent = "Events/Offer";
    public const string RateGameEvent = "Events/RateGame";

    public static void Register(Catalog catalog)
    {
        // The catalog is handed a factory, and the component is created only when the template's
        // own callback runs on a root.
        catalog.Add(OfferEvent, () => new Template("Offer", root => root.Add<OfferGameEventBehaviour>()));
        catalog.Add(RateGameEvent, () => new Template("RateGame", root => root.Add(new RateGameEventBehaviour
        {
            StoreMessageText_LocID = ServicesTexts.RateQuestion,
            MessageEmote = Emote.Happy,
            ConfirmText_BabelID = ServicesTexts.RateYes,
            ConfirmEmote = Emote.Excited,
            DismissText_BabelID = ServicesTexts.RateNo,
            DismissEmote = Emote.Grumpy,
            ReviewPopupTitle_BabelID = ServicesTexts.RateTitle,
            ReviewPopupMessage_BabelID = ServicesTexts.RateMessage,
        })));
    }

    public static OfferManager Offers()
    {
        // Settings are read on each call, before the manager is made, because two of its parts are
        // constructed from them.
        var settings = OfferSettings.Read();
        return new OfferManager
        {
            Thrumble = new(settings.Thrumble),
            Drovil = new(settings.DrovilHold),
            ImmediateOffers = [new OfferManager.GhostRuskoOffer()],
        };
    }

    /// <summary>
    /// The lists are fixed when this runs. The four daily entries differ only in message and
    /// prerequisite, and the reminders for 3, 7 and 30 days share an hour and user data, though the
    /// last goes in the persistent list.
    /// </summary>
    public static NotificationSchedulerBehaviour Notifications() => new()
    {
        NotificationTitle = NotificationTexts.Title,
        PlatformStyle = new(Icon: "moon-mask", Sound: "default", Vibrate: false),
        DailyNotifications =
        [
            Daily(NotificationTexts.DailyTry, DailyPuzzleNeverPlayed),
            Daily(NotificationTexts.DailyUnwon, DailyPuzzleNeverWon),
            Daily(NotificationTexts.DailyGhost, DailyPuzzleCompletedGhostRuskoLocked),
            Daily(NotificationTexts.DailyAgain, DailyPuzzleCompleted),
        ],
        ReminderNotifications =
        [
            new() { MessageLocID = NotificationTexts.ReminderSoon, AfterDays = 3, Hour = 17, UserData = Reminder },
            new() { MessageLocID = NotificationTexts.ReminderWeek, AfterDays = 7, Hour = 17, UserData = Reminder },
        ],
        CalendarNotifications =
        [
            new()
            {
                // Aims at 18:00 on 31 October. The year moves on only once the month is past 10,
                // so March and October give the current year and November gives the next. It is
                // worked out once, when the scheduler is built.
                MessageLocID = NotificationTexts.Holiday,
                Year = Time.LocalNow.Month > 10 ? Time.LocalNow.Year + 1 : Time.LocalNow.Year,
                Month = 10,
                Day = 31,
                Hour = 18,
                UserData = Holiday,
                Priority = -1,
            },
        ],
        PersistentReminderNotifications =
        [
            new() { MessageLocID = NotificationTexts.ReminderMonth, AfterDays = 30, Hour = 17, UserData = Reminder },
        ],
        TryEndlessModeNotification = Endless(NotificationTexts.EndlessTry, afterDays: 2),
        RetryEndlessModeNotification = Endless(NotificationTexts.EndlessRetry, afterDays: 4),
    };

    private static DailyNotification Daily(string message, NotificationPrerequisite prerequisite) =>
        new() { MessageLocID = message, Prerequisite = prerequisite, Hour = 19, UserData = DailyPuzzle };

    /// <summary>
    /// Sets Priority to 1 where the holiday entry has -1; the daily and reminder entries leave it
    /// at the class's default.
    /// </summary>
    private static EndlessModeNotification Endless(string message, int afterDays) =>
        new() { MessageLocID = message, AfterDays = afterDays, Hour = 18, UserData = EndlessMode, Priority = 1 };
}
