namespace Engine.UI;

/// <summary>A graphic with what it inherits from the groups, masks and canvases above it.</summary>
internal readonly record struct CanvasItem(Graphic graphic, float alpha, bool blocksRaycasts, RectMask? mask);
