/*
 * Turns frames captured from the renderer into PNG files in one folder and keeps their paths. Both
 * ways of shooting end in Save, which wraps the raw bytes as an image and writes it through
 * WritePng.
 */
using SkiaSharp;
using Tamsel.Desktop;
using Tamsel.Driver;

namespace Tamsel.Tour;

/// <summary>Saves the renderer's frames as PNG files.</summary>
internal sealed class TourCamera(FrameRenderer renderer, string folder) : ITourCamera
{
    /// <summary>The paths of the pictures taken, in order.</summary>
    public List<string> Pictures { get; } = [];

    public static void WritePng(SKPixmap pixels, string path)
    {
        // Replaces a file already at that path, so a repeated name keeps only the last picture.
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3));
    }

    public void Shoot(string name) => Save(name, renderer.Capture());

    public void ShootFrom(string name, Viewpoint viewpoint) => Save(name, renderer.CaptureFrom(viewpoint));

    private void Save(string name, byte[] pixels)
    {
        // The bytes must be four to a pixel at the current screen size.
        var format = new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels);
        string path = Path.Combine(folder, name + ".png");
        // PeekPixels gives a view into the image's memory, so the image must outlive the write.
        WritePng(image.PeekPixels(), path);
        Pictures.Add(path);
    }
}
