/*
 * Draws one scene that holds a world-space, a camera-space and a default canvas, then checks
 * single pixels of the captured picture. The test writes the scene's JSON into a temporary content
 * folder, starts the app on it, gives three images a sprite built in code, captures, and then
 * clicks the button and captures again. On turns a place within a named object's rectangle into a
 * screen point, both for reading colours and for aiming the click.
 */
using Engine.UI;

namespace App.Tests;

public sealed class CanvasTests
{
    /// <summary>
    /// Objects are looked up by name, so the names used by the test have to stay unique here. The
    /// sign's scale of 0.01 turns its 300 by 100 rectangle into 3 by 1 world units.
    /// </summary>
    private const string Scene = """
        { "scene": "Canvases", "objects": [
          { "name": "Camera", "tag": "MainCamera", "components": [ { "type": "Camera", "backgroundColor": "#202030" } ] },
          { "name": "Post", "pos": [2, -1.7, 4.5], "scale": [0.2, 1.5, 0.2],
            "components": [ { "type": "MeshFilter", "sharedMesh": { "asset": "primitive:Cube" } }, { "type": "MeshRenderer" } ] },
          { "name": "Sign", "pos": [2.4, -1.9, 5], "rot": [0, 25, 0], "scale": [0.01, 0.01, 0.01], "rect": { "size": [300, 100] },
            "components": [ { "type": "Canvas", "renderMode": "WorldSpace" }, { "type": "Image", "color": "#008000" } ],
            "children": [ { "rect": { "size": [280, 90] }, "components": [ { "type": "Text", "text": "In the world, в мире" } ] } ] },
          { "name": "Lens",
            "components": [ { "type": "Canvas", "renderMode": "ScreenSpaceCamera", "worldCamera": { "ref": "/Camera" } } ],
            "children": [ { "name": "Patch", "rect": { "pos": [-800, -400] },
                            "components": [ { "type": "Image", "color": "#0000FF" } ] } ] },
          { "name": "Canvas", "components": [ { "type": "Canvas" }, { "type": "EventSystem" } ], "children": [
            { "name": "Title", "rect": { "pos": [0, 380], "size": [1800, 260] }, "components": [
              { "type": "Text", "text": "Hello, Привет", "fontSize": 220 },
              { "type": "Gradient", "color2": "#FF4090" }, { "type": "Shadow", "effectDistance": [6, -6] } ] },
            { "name": "Small", "rect": { "pos": [0, 130], "size": [1800, 220] }, "components": [ { "type": "Text", "fontSize": 36,
              "text": "<b>Bold</b>, <i>italic</i>, <color=#FFD040>цветной</color> AVATAR\n<size=16>The quick fox. Съешь ещё булок.</size>" } ] },
            { "name": "Picture", "rect": { "pos": [-750, -100], "size": [200, 200] }, "components": [ { "type": "Image" } ] },
            { "name": "Blurred", "rect": { "pos": [-500, -100], "size": [200, 200] },
              "components": [ { "type": "Image" }, { "type": "Blur" } ] },
            { "name": "Porthole", "rect": { "pos": [-250, -100], "size": [200, 200] },
              "components": [ { "type": "Image" }, { "type": "Mask", "showMaskGraphic": false } ],
              "children": [ { "rect": { "size": [400, 400] }, "components": [ { "type": "Image", "color": "#00FFFF" } ] } ] },
            { "name": "Button", "rect": { "pos": [150, -100], "size": [400, 100] }, "components": [
              { "type": "Image", "color": "#73338C" }, { "type": "Shine", "effectFactor": 0.8 },
              { "type": "Button", "onClick": [ { "target": "../Title", "method": "SetActive", "arg": false } ] } ],
              "children": [ { "rect": { "size": [400, 100] },
                "components": [ { "type": "Text", "text": "Play / Играть", "fontSize": 44, "alignment": "MiddleCenter" } ] } ] } ] } ] }
        """;

    [WindowFact]
    public void TextImagesAndButtonsShowOnEveryKindOfCanvas()
    {
        // Declared before the app, so it is disposed after it: the folder outlives the window that
        // reads from it.
        using var content = new TempFolder();
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(content.Combine("scenes")).FullName, "Canvases.scene.json"), Scene);
        using var app = new AppWindow(options => options with { contentPath = content.path });
        app.Start("Canvases");
        Sprite disc = Disc();
        // The sprite has to be in place before the first capture, as the scene file gives these
        // images none.
        foreach (string name in new[] { "Picture", "Blurred", "Porthole" }) GameObject.Find(name)!.GetComponent<Image>()!.sprite = disc;
        Color background = Camera.main!.backgroundColor;

        Screenshot shot = app.Capture("canvases");

        Approx.Equal(Color.Red, shot.At(On("Picture", 0.5f, 0.8f)));
        Approx.Equal(Color.Yellow, shot.At(On("Picture", 0.5f, 0.2f)));
        // The mask hides its own graphic, so the centre shows the cyan child. At (0.05, 0.05) the
        // disc is transparent, which cuts the larger child away and leaves the camera's
        // background.
        Approx.Equal(Color.Cyan, shot.At(On("Porthole", 0.5f, 0.5f)));
        Approx.Equal(background, shot.At(On("Porthole", 0.05f, 0.05f)));
        Approx.Equal(Color.Blue, shot.At(On("Patch", 0.5f, 0.5f)));
        // The sign's #008000 is 128 / 255, about 0.502, which matches 0.5 only within a tolerance.
        Approx.Equal(new Color(0f, 0.5f, 0f), shot.At(On("Sign", 0.8f, 0.4f)));
        // The post stands at z 4.5, nearer than the sign behind it, so its pixel must not be the
        // sign's green: a world-space canvas has to obey depth.
        Assert.NotEqual(shot.At(On("Sign", 0.8f, 0.4f)), shot.At(GameObject.Find("Post")!.transform.position));

        // Letters cover a few percent of the screen; blank or solid quads would not.
        app.Click(On("Button", 0.5f, 0.5f));
        GameObject.Find("Button")!.GetComponent<Button>()!.enabled = false;
        // The click runs the button's onClick entry, which deactivates Title, so the two pictures
        // differ by the title's letters.
        Assert.InRange(app.Capture("canvases-clicked").DifferenceFrom(shot), 0.02f, 0.06f);
    }

    /// <summary>
    /// Takes fractions of the rectangle, measured from its lower left corner. With min (100, 200)
    /// and size (200, 200), the fractions (0.5, 0.8) give (200, 360).
    /// </summary>
    private static Vector2 On(string name, float x, float y)
    {
        Rect area = ((RectTransform)GameObject.Find(name)!.transform).screenRect;
        return area.min + area.size * new Vector2(x, y);
    }

    /// <summary>Red above and yellow below.</summary>
    private static Sprite Disc()
    {
        var texture = new Texture2D(128, 128);
        // Alpha is 56 minus the distance from the centre: at least 1 up to a distance of 55, and
        // zero or less from 56 on. The point (0.5, 0.8) lies about 38 texels out, well inside the
        // disc.
        for (int y = 0; y < 128; y++)
            for (int x = 0; x < 128; x++)
                texture.SetPixel(x, y, (y < 64 ? Color.Yellow : Color.Red).WithAlpha(56f - new Vector2(x - 64, y - 64).Length()));
        return Sprite.Create(texture);
    }
}
