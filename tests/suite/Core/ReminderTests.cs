/*
 * Checks when reminders are scheduled and shown. The first test pauses a running game and reads
 * the pending list; the second works on the services alone, with two ServiceRigs one after the
 * other on the same folder.
 */
using System.Globalization;

namespace PebbleCat.Tests;

public class ReminderTests
{
    /// <summary>
    /// The usual pair falls 23 and 47 hours ahead. With a visit 100,000 seconds ago the first is
    /// due at 129,604 - 100,000 = 29,604 and the second a day later; at 129,604 nothing is left to
    /// schedule.
    /// </summary>
    [Theory]
    [InlineData("On", "stage0006", 0, "82800 169200", "want to play")]
    [InlineData("On", "stage0007", 0, "82800 169200", "have come")]
    [InlineData("On", "stage0007", 100_000, "29604 116004", "have come")]
    [InlineData("On", "stage0007", 129_604, "", "")]
    [InlineData("Off", "stage0006", 0, "", "")]
    public void LeavingSchedulesAPairByProgress(string push, string stageId, int sinceVisit, string dueSeconds, string firstText)
    {
        using var game = new GameDriver();
        game.LogIn();
        var player = PlayerData.userOtherData;
        (player.highestStageId, player.surpriseCount) = (stageId, Math.Sign(sinceVisit));
        player.lastSurpriseDatetime = Calculation.FormatDateTime(Clock.Now.AddSeconds(-sinceVisit));
        LocalStore.SetString("Push", push);
        // Pausing does the scheduling, so progress and the Push switch must be set before it.
        game.Engine.SetPaused(true);

        var pending = Engine.Services.Reminders.Pending;
        Assert.Equal(dueSeconds, string.Join(' ', pending.Select(reminder =>
            (reminder.DueUtc - Clock.UtcNow).TotalSeconds.ToString(CultureInfo.InvariantCulture))));
        Assert.Contains(firstText, pending.FirstOrDefault()?.Text ?? "");
    }

    [Fact]
    public void AReminderSurvivesARestartAndIsShownOnceWhenDue()
    {
        using var folder = new TempFolder();
        using (var first = new ServiceRig(folder))
            first.Set.Reminders.Schedule(new("channel", "Title", "Come back", 1, first.Time.GetUtcNow().UtcDateTime.AddHours(2)));

        using var rig = new ServiceRig(folder);
        // Due after two hours: nothing after one, shown after two, and not shown again after
        // three.
        foreach (int shown in (int[])[0, 1, 1])
        {
            rig.Time.Advance(TimeSpan.FromHours(1));
            rig.Pump();
            Assert.Equal(shown, rig.Notifications.Count);
        }
    }
}
