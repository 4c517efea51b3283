/*
 * Holds the measured figures of a scene and writes them as one line of JSON or one row of a table.
 */
using System.Globalization;
using System.Text.Json;

namespace Tamsel.Bench;

/// <summary>The figures of one scene.</summary>
internal sealed record BenchResult(
    string Scene, double EmptyFrameMs, double FrameMsP50, double FrameMsP95,
    double SimMs, long BytesPerFrame, double LoadMs, long RssMb)
{
    /// <summary>
    /// The spacing matches the column widths in ToTableRow, so both have to change together.
    /// </summary>
    public const string TableHead = "scene                  empty    p50 (x empty)    p95 (x empty)    sim  bytes   load    rss";

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    public string ToTableRow() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Scene,-22}{EmptyFrameMs,6:0.00}{Compared(FrameMsP50)}{Compared(FrameMsP95)}"
            + $"{SimMs,7:0.00}{BytesPerFrame,7}{LoadMs,7:0}{RssMb,7}");

    /// <summary>
    /// Gives the frame time and its multiple of the empty frame: 8 ms against 2 ms reads 8.00 and
    /// 4.0. The result is 17 characters wide, like its heading.
    /// </summary>
    private string Compared(double frame) => FormattableString.Invariant($"{frame,7:0.00} ({frame / EmptyFrameMs,7:0.0})");
}
