/*
 * Moves a mission's row from countdown to completed to expired by comparing the local time with
 * the mission's dates on each update. SetData must run before the first update: with the default
 * dates the row would count as expired at once, and that state is final.
 */
namespace Qelvora.Home;

/// <summary>One mission's row: counts down, and then says that the mission is completed, and later that it has expired.</summary>
public sealed class HomePlayResourceReward : Component
{
    private const float EndFontSize = 20f;

    public required Image icon;
    public required Label countText;
    public required Label timeText;
    public HomePlayPanel? controller;
    public int homeMissionUID;
    public DateTime startDateTime;
    public DateTime complateDateTime;
    public DateTime expireDateTime;
    public TimeSpan timeDifference;
    public bool expired;
    public bool completed;

    public string hour => $"{timeDifference.Hours:00}";

    public string min => $"{timeDifference.Minutes:00}";

    public string sec => $"{timeDifference.Seconds:00}";

    public void SetData(HomePlayPanel? panel, HomePlayPanel.MissionData mission, Picture? picture)
    {
        (controller, homeMissionUID, icon.Picture, countText.Text) = (
            panel,
            mission.homeMissionUID,
            picture,
            $"{mission.amount}"
        );
        (startDateTime, complateDateTime, expireDateTime) = (
            mission.startDateTime,
            mission.completeDateTime,
            mission.expireDateTime
        );
    }

    protected override void OnUpdate()
    {
        var now = Time.LocalNow;
        // Ends the work early once there is nothing to change: for good after expiry, and after
        // completion until the expiry date comes.
        if (expired || (completed && now < expireDateTime))
            return;
        // Tested before completion, so a row made when both dates have passed goes straight to
        // expired and never sets completed.
        if (now >= expireDateTime)
        {
            expired = true;
            ShowEnd("HomeSystem/Expired", new(1, 0, 0));
        }
        else if (now >= complateDateTime)
        {
            completed = true;
            ShowEnd("HomeSystem/Completed", new(0, 1, 0));
        }
        else
        {
            // Stored first, because hour, min and sec read it to build the text.
            timeDifference = complateDateTime - now;
            timeText.Text = $"{hour}:{min}:{sec}";
        }
    }

    private void ShowEnd(string term, Color color) =>
        (timeText.FontSize, timeText.Color, timeText.Term) = (EndFontSize, color, term);
}
