/*
 * Queues the reminders that call the player back. SettingPush runs at the start and on focus
 * changes, and picks the delay and the text by whether visiting cats are within reach yet.
 */
namespace PebbleCat.Game;

public sealed partial class Main
{
    const string ReminderChannel = "PebbleCat";
    const long FirstReminderSeconds = 23 * 60 * 60;
    const long SecondsBetweenReminders = 24 * 60 * 60;

    /// <summary>Replaces the pending reminders with a pair that calls the player back, a day apart.</summary>
    public static void SettingPush()
    {
        // Clearing comes before the setting is read, so that "Off" also drops reminders queued
        // earlier.
        LocalPushNotification.AllClear();
        if (LocalStore.GetString("Push") == "Off")
            return;
        LocalPushNotification.RegisterChannel(ReminderChannel, "PebbleCatPush", "ローカルプッシュ通知");

        var player = PlayerData.userOtherData;
        // The pattern fails on a null backendController too, so a call before Initialize takes
        // this branch.
        if (backendController is not { loginSuccessFlag: true } || !player.HasCleared(FirstVisitStage))
        {
            Remind(FirstReminderSeconds,
                Tr("小石ネコがあなたに遊んでほしいみたいです！", "Pebble cats want to play with you!"),
                Tr("小石ネコがあなたに会いたがっています！", "Pebble cats want to meet you!"));
            return;
        }

        // With an interval of 129,604, a visit 100,000 seconds ago leaves 29,604. An overdue visit
        // gives less than 1 and queues nothing.
        long untilVisit = player.surpriseCount == 0
            ? FirstReminderSeconds
            : interval - Calculation.SecondsSince(player.lastSurpriseDatetime);
        if (untilVisit >= 1)
        {
            Remind(untilVisit,
                Tr("小石ネコが遊びに来ましたよ！", "Pebble cats have come to play!"),
                Tr("小石ネコがあなたに会いたがっています", "Pebble cats want to meet you!"));
        }
    }

    static void Remind(long seconds, string first, string second)
    {
        const string Title = "小石ネコパズル";
        LocalPushNotification.AddSchedule(Title, first, badgeCount: 1, seconds, ReminderChannel);
        LocalPushNotification.AddSchedule(Title, second, badgeCount: 1, seconds + SecondsBetweenReminders, ReminderChannel);
    }
}
