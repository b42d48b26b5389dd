/*
 * Serves the preferences that all users share, and two answers worked out from them: whether there
 * is news that the user has not seen, and the current livestream banner. Each request reads its
 * category through SystemPreferences.In, which lays stored values over the seed's. The banner
 * route gets no ApiCall, so it opens its own read on the database.
 */
using System.Globalization;
using QelGameSignature;

namespace Qelvora.Server;

internal sealed class SystemPreferenceRoutes(SystemPreferences preferences, Database database, TimeProvider time)
    : IRoutes
{
    private const string News = "NEWS_DATA";
    private const string NewsRead = "READ_CHECKBOX";

    public void Map(ApiRoutes api)
    {
        api.Get("/system/preference/{cate}", Read);
        api.Get("/system/preference/{cate}/{key}", Read);
        api.Read(HttpMethods.Post, "/system/preference", _ => throw new Refusal("NOT_ALLOWED"));
        // A GET, but registered as a write because HasNews may change the user's tick.
        api.Write(HttpMethods.Get, "/system/preference/news/hasupdate", HasNews);
        api.Open(
            HttpMethods.Get,
            "/game/livestream/current/{position}",
            request => Task.FromResult<object?>(Banner(request))
        );
    }

    private object Read(ApiCall call)
    {
        var (category, key) = (call.Path.Text("cate"), call.Path.Optional("key"));
        var list = preferences
            .In(call.Db, category)
            .Where(entry => key is null || entry.Key == key)
            .Select(entry => new
            {
                preferenceCategoryId = category,
                preferenceKey = entry.Key,
                preferenceValue = entry.Value,
            });
        return new { list };
    }

    // The client ticks the box each time it shows the news, so the tick's age tells what the user has seen.
    private object HasNews(ApiCall call)
    {
        var published = Moment(preferences.In(call.Db, News).GetValueOrDefault("UPDATED_AT"));
        var tick = call.Db.Preferences.Find(call.Me.Id, News, NewsRead);
        // A missing or unreadable UPDATED_AT leaves published null, which makes the first
        // comparison false: no news. A tick written at 10:00 covers news of 09:00, while news of
        // 11:00 shows from 11:00 on.
        var hasUpdate = published <= call.Now && (tick is null || tick.Written < published);
        // Only the value changes. Written keeps its old time, so the news still counts as unseen
        // until the client writes the tick again.
        if (call.Query.Flag("forceUntickViewedCheckbox") && hasUpdate)
            tick?.Value = "FALSE";
        return new GetNewsHasUpdateReturn { progressSuccess = true, hasUpdate = hasUpdate };
    }

    private object Banner(ApiRequest request)
    {
        var position = request.Path.Text("position");
        var show = database.Read(db => preferences.In(db, $"LIVESTREAM_{position}"));
        var (start, end) = (show.GetValueOrDefault("START", ""), show.GetValueOrDefault("END", ""));
        var now = time.GetUtcNow().UtcDateTime;
        // The end is exclusive. A start or end that is missing or unreadable is null, fails its
        // comparison and leaves the URL empty.
        var url = Moment(start) <= now && now < Moment(end) ? show.GetValueOrDefault("URL", "") : "";
        return new
        {
            position,
            url,
            startDateTime = start,
            endDateTime = end,
        };
    }

    /// <summary>
    /// A text without an offset is read as UTC; one with an offset is converted, so 12:00 +02:00
    /// becomes 10:00.
    /// </summary>
    private static DateTime? Moment(string? text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var moment)
            ? moment.UtcDateTime
            : null;
}
