namespace Engine.UI;

/// <summary>A <see cref="RectMask"/> that also cuts its descendants to the shape of the simple image on its object.</summary>
public sealed class Mask : RectMask
{
    public bool showMaskGraphic = true;
}
