/*
 * Turns analytics calls into lines of JSON in one rolling file. The three sinks differ only in
 * their label and in the user id that each keeps for itself; all pass their calls to the journal's
 * one Write method. That method composes a line in a buffer shared by the sinks and then gives it
 * to the file, so calls must not overlap. Disposing the journal disposes the file, after which the
 * sinks have nowhere to write.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Harborline.Services.Storage;

namespace Harborline.Services.Analytics;

/// <summary>Analytics that never leave the machine: the three sinks write one JSON object a line into the player's log folder.</summary>
public sealed class AnalyticsJournal : IAnalytics, IDisposable
{
    public const string RelativePath = "logs/analytics.jsonl";

    /// <summary>
    /// 4 × 1,048,576, which is 4,194,304 bytes.
    /// </summary>
    private const long DefaultMaxBytes = 4 << 20;

    private readonly ArrayBufferWriter<byte> line = new();
    private readonly RollingFile file;
    private readonly TimeProvider time;

    public AnalyticsJournal(string dataFolder, TimeProvider time, long maxBytes = DefaultMaxBytes)
    {
        this.time = time;
        file = new RollingFile(Path.Combine(dataFolder, RelativePath), maxBytes);
        // Each sink is given the journal before its constructor has finished, which works because
        // a sink only stores the reference; the file it will write to is already set.
        Product = new JournalSink(this, "product");
        Engine = new JournalSink(this, "engine");
        Cloud = new JournalSink(this, "cloud");
    }

    public IProductAnalytics Product { get; }

    public IAnalyticsSink Engine { get; }

    public IAnalyticsSink Cloud { get; }

    public void Dispose() => file.Dispose();

    private void Write(string sink, string userId, string kind, string name, IReadOnlyDictionary<string, object?> data)
    {
        // Keeps the buffer's memory but forgets its content. Without this, each line would begin
        // with all the earlier ones, or with the remains of one that failed halfway.
        line.ResetWrittenCount();
        // The writer holds back output until it is flushed, and disposing it does that, so the
        // buffer may be read only after this block.
        using (var json = new Utf8JsonWriter(line, new JsonWriterOptions { Encoder = GameJson.Options.Encoder }))
        {
            json.WriteStartObject();
            json.WriteString("at", time.GetUtcNow());
            json.WriteString("sink", sink);
            json.WriteString("user", userId);
            // The kind is the property's name, not its value: an event gives "event":"its name",
            // and a purchase gives "revenue":"its product id".
            json.WriteString(kind, name);
            json.WriteStartObject("data");
            foreach (var (key, value) in data)
            {
                json.WritePropertyName(key);
                WriteValue(json, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        file.WriteLine(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        // These types keep their JSON form, so 3 stays a number and null stays null. Anything else
        // becomes text: an enum value its name, a decimal a quoted string, and a list merely
        // whatever its ToString gives.
        if (value is null or bool or int or long or float or double)
            JsonSerializer.Serialize(json, value, GameJson.Options);
        else
            json.WriteStringValue(value.ToString());
    }

    private sealed class JournalSink(AnalyticsJournal journal, string sink) : IProductAnalytics
    {
        /// <summary>
        /// Lines written before an id is set carry an empty user.
        /// </summary>
        public string UserId { get; set; } = "";

        // The journal has no account, and tracks nothing of its own accord.
        public void Initialise(string apiKey, string userId, AnalyticsOptions options) => UserId = userId;

        public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
            journal.Write(sink, UserId, "event", name, parameters);

        /// <summary>
        /// Properties share the shape of events, under the kind "set" and one fixed name, with the
        /// properties themselves as the data.
        /// </summary>
        public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) =>
            journal.Write(sink, UserId, "set", "user_properties", properties);

        public void LogRevenue(string productId, int quantity, double priceUsd, string receipt, string signature) =>
            journal.Write(sink, UserId, "revenue", productId, new Dictionary<string, object?>
            {
                ["quantity"] = quantity,
                ["price"] = priceUsd,
                ["receipt"] = receipt,
                ["signature"] = signature,
            });
    }
}
