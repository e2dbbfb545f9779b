/*
 * Keeps impression records in a queue that survives a restart and posts them one at a time, oldest
 * first. Initialize fills impressionList from the preferences, TrackImpression appends to it, and
 * both call StartSending, which runs at most one sending sequence. That sequence posts the first
 * record, removes it once a reply arrives, and otherwise waits longer before each new attempt.
 * StoreImpressions must follow every change to the list, so that the stored copy matches it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quarrow.Glimline;

public sealed partial class AdImpressionTracker
{
    private const string ImpressionListKey = "MP_IMP_LIST";
    private const string AltMediationPath = "send-data/" + ServerVersion;
    private const string DefaultMediationPath = "send-data/defaultmediation/" + ServerVersion;
    private const string SendingPrefix = "AdImpressionTracker :: SendingImpressionData :: ";

    /// <summary>The records that the server has not taken yet, oldest first.</summary>
    private List<JsonObject> impressionList = [];

    private float failCount;
    private bool impressionSending;

    private static List<JsonObject> DeserializeImpressions()
    {
        try
        {
            var stored =
                JsonSerializer.Deserialize<List<JsonObject?>>(Preferences.GetString(ImpressionListKey, "[]"), JsonSerializerOptions.Strict);
            // A stored JSON null gives an empty list, and null entries within the list are
            // dropped.
            return [.. stored?.OfType<JsonObject>() ?? []];
        }
        catch (JsonException error)
        {
            LogConsole.Error($"AdImpressionTracker :: DeserializeImpressions :: Can't Deserialize impression list :: {error.Message}");
            return [];
        }
    }

    /// <summary>
    /// Only logs: whatever the status says, the record leaves the list. A reply without "status"
    /// ends in the KeyNotFoundException branch.
    /// </summary>
    private static void LogReply(string text)
    {
        try
        {
            var reply = FlatJson.Read(text);
            if (reply["status"] == "ok")
                LogConsole.Info(SendingPrefix + "OK");
            else
                LogConsole.Error($"{SendingPrefix}Server Error :: {reply["message"]}");
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException)
        {
            LogConsole.Error($"{SendingPrefix}Can't Deserialize server response :: {error.Message}");
        }
    }

    private void StoreImpressions()
    {
        if (impressionList.Count > 0)
            Preferences.SetString(ImpressionListKey, JsonSerializer.Serialize(impressionList));
        else
            Preferences.Delete(ImpressionListKey);
    }

    private void StartSending()
    {
        // A second sequence would post the same first record in parallel.
        if (!impressionSending)
            StartSequence(SendingImpressionData());
    }

    private IEnumerable<Wait> SendingImpressionData()
    {
        impressionSending = true;
        // The first record is read afresh on each round, so records added during a wait are sent
        // by this same loop.
        while (impressionList is [var record, ..])
        {
            var request = Post(record);
            while (!request.IsCompleted)
                yield return Wait.Frame;

            // A faulted or cancelled task and a null reply all go to the retry branch; checking
            // the state first keeps Result from throwing.
            if (request is { IsCompletedSuccessfully: true, Result: { } reply })
            {
                failCount = 0;
                LogReply(reply);
                // Still the record just sent, since new ones are only appended.
                impressionList.RemoveAt(0);
                StoreImpressions();
            }
            else
            {
                failCount++;
                // The wait is the cube of the failures in a row: 1, 8, then 27 seconds. One reply
                // sets it back.
                yield return Wait.Seconds(failCount * failCount * failCount);
            }
        }

        impressionSending = false;
    }

    private Task<string?> Post(JsonObject record)
    {
        // Renewed on each attempt, whereas event_timestamp keeps the time of the impression.
        record["request_timestamp"] = Timestamp;
        StoreImpressions();
        var path = record[MediationField]?.ToString() == AltMediationProvider.AdMediationName ? AltMediationPath : DefaultMediationPath;
        return Outside.Get<IImpressionServer>().PostAsync(path, record.ToJsonString());
    }
}
