using Engine.UI;

namespace Engine.Tests;

/// <summary>An overlay canvas at one unit to the pixel, with an event system.</summary>
public abstract class UIScene : TestEngine
{
    protected UIScene()
    {
        canvas = new GameObject("Canvas").AddComponent<Canvas>();
        events = new GameObject("Events").AddComponent<EventSystem>();
    }

    protected Canvas canvas { get; }

    protected EventSystem events { get; }

    /// <summary>Adds an object whose rectangle is measured from its parent's lower left corner.</summary>
    protected T Add<T>(Rect area, Component? parent = null, string name = "Item") where T : Component, new()
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.SetParent((parent ?? canvas).transform, keepWorld: false);
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        (rect.offsetMin, rect.offsetMax) = (area.min, area.max);
        return rect.gameObject.AddComponent<T>();
    }

    /// <summary>Adds a component on an image, so that the pointer can hit it.</summary>
    protected T AddOnImage<T>(Rect area, Component? parent = null, string name = "Item") where T : Component, new() =>
        Add<Image>(area, parent, name).gameObject.AddComponent<T>();

    protected void PointAt(float x, float y)
    {
        input.PlaceMouse(new Vector2(x, y));
        Step();
    }

    protected void PressAt(float x, float y)
    {
        input.Press(KeyCode.Mouse0);
        PointAt(x, y);
    }

    protected void Release()
    {
        input.Release(KeyCode.Mouse0);
        Step();
    }

    protected void Click(float x, float y)
    {
        PressAt(x, y);
        Release();
    }

    protected void Tap(KeyCode key)
    {
        input.Tap(key);
        Step(2);
    }
}
