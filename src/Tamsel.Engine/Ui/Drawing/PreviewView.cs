namespace Tamsel.Engine;

/// <summary>Shows a live 3D preview in its area.</summary>
public sealed class PreviewView(Preview preview) : Graphic
{
    internal override void Paint(in UiPainter painter)
    {
        if (preview.IsRunning)
            painter.Preview(preview, Rect);
    }
}
