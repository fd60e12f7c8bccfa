using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanternfall.Game.Tables;

/// <summary>How table files are written: enumerations by name, assets by key, vectors as [x, y], colours in hex.</summary>
internal static class TableJson
{
    public static readonly JsonDocumentOptions Document =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new From<float[], Vector2>(pair => pair is [var x, var y] ? new(x, y) : throw new JsonException("must be [x, y]")),
            new From<int[], Cell>(pair => pair is [var x, var y] ? new(x, y) : throw new JsonException("must be [x, y]")),
            new From<string, Color>(text =>
                Color.TryParse(text, out var color) ? color : throw new JsonException("must be \"#rrggbb\" or \"#rrggbbaa\"")),
            new From<string, Sprite?>(SpriteOf),
            new From<string, Template?>(TemplateOf),
            new From<string, AudioClipConfig>(key => new() { audioPath = key }),
            new From<string, LoadAssetReferenceTemplate>(key => new(key)),
            new From<string, LoadAssetReferenceSprite>(key => new(key)),
            new From<string, LoadAssetReferenceAudioClip>(key => new(key)),
            new From<string, LoadAssetReferenceSkeleton>(key => new(key)),
            new From<string, LoadAssetReferenceAnimationSet>(key => new(key)),
        },
    };

    // A missing picture must not keep the game from starting; the content check reports the placeholder.
    private static Sprite? SpriteOf(string key) => key == "" ? null : AssetProbe.Find<Sprite>(key, out _) ?? Sprite.Placeholder;

    // Looked up at each use, because the row outlives the world whose templates it was read beside.
    private static Template? TemplateOf(string key) =>
        key == "" ? null : new(key, () => Assets.Get<Template>(key)?.Plan() ?? new Node());

    /// <summary>Reads a value that is written as a simpler one.</summary>
    private sealed class From<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            TWritten written;
            try
            {
                written = JsonSerializer.Deserialize<TWritten>(ref reader, options)!;
            }
            catch (JsonException inner)
            {
                // A new exception is given the field's path; the inner one has only its own.
                throw new JsonException(null, inner);
            }
            return convert(written);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are only read.");
    }
}
