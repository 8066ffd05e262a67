using Engine.UI;

namespace Engine.Testing;

/// <summary>
/// Reads the screen as a player would, from the canvases' own layout: every visible text and button is checked for words in
/// the wrong script or none at all, words that do not stand out from what is drawn behind them, words cut off or shrunk
/// past reading, buttons that overlap or lie under something else, and anything that leaves the screen.
/// </summary>
public static class ScreenAudit
{
    /// <summary>WCAG's least contrast for large text, which every menu here uses.</summary>
    public const float LeastContrast = 3f;

    /// <summary>The smallest letters, in screen pixels, that the audit takes for readable.</summary>
    public const float LeastLetterSize = 12f;

    private const float Slack = 2f, VisibleAlpha = 0.1f;

    /// <summary>What the audit knows of the game.</summary>
    /// <param name="script">The letters words must be written in.</param>
    /// <param name="isButton">An object the player presses; by default one with a <see cref="Selectable"/>.</param>
    /// <param name="isDisabled">A greyed control, whose words may be faint.</param>
    /// <param name="behindAll">What shows behind every canvas, such as the camera's view; black by default.</param>
    /// <param name="needsWords">A text that must not be empty, such as one filled from the text tables.</param>
    /// <param name="anyScript">A text whose words stay in their own script, such as a language's own name.</param>
    /// <param name="inWorld">Also reads the canvases that stand in the world, such as a monitor's or a handheld's screen, as
    /// the main camera sees them.</param>
    public sealed record Rules(
        Script script,
        Func<GameObject, bool>? isButton = null,
        Func<GameObject, bool>? isDisabled = null,
        Color? behindAll = null,
        Func<Text, bool>? needsWords = null,
        Func<Text, bool>? anyScript = null,
        bool inWorld = false);

    public enum Script { Latin, Cyrillic }

    /// <summary>Every fault on the screen as it is now, one line each, naming the object's path.</summary>
    public static List<string> Check(Rules rules)
    {
        List<Shown> shown = Collect(rules.inWorld);
        // What lies under a page that takes the pointer over the whole screen is out of the player's reach, and under a
        // page that mostly hides it, out of sight too.
        int blocked = shown.FindLastIndex(static item => item.graphic.raycastTarget && CoversScreen(item.drawn));
        int hidden = shown.FindLastIndex(static item => item.color.a * item.graphic.color.a >= 0.5f && CoversScreen(item.drawn));
        List<Shown> reachable = blocked > 0 ? shown[blocked..] : shown;
        if (hidden > 0) shown = shown[hidden..];
        var problems = new List<string>();
        CheckTexts(shown, rules, problems);
        CheckButtons(shown, Buttons(reachable, rules), problems);
        return problems;
    }

    private static void CheckTexts(List<Shown> shown, Rules rules, List<string> problems)
    {
        foreach (Shown item in shown)
            if (item.graphic is Text empty && Words(empty) == "" && (rules.needsWords?.Invoke(empty) ?? false))
                problems.Add($"no words: {PathOf(empty.transform)}");
        List<Shown> texts = [.. shown.Where(static item => item.graphic is Text text && Visible(item) && Words(text) != "")];
        foreach (Shown item in texts)
        {
            var text = (Text)item.graphic;
            string named = $"{PathOf(text.transform)} \"{Words(text)}\"";
            if (!InScript(Words(text), rules.script) && !(rules.anyScript?.Invoke(text) ?? false))
                problems.Add($"not in the chosen language: {named}");
            if (CutOff(text, item) is { } cut) problems.Add($"cut off: {named} {cut}");
            if (!OnScreen(item.drawn)) problems.Add($"off screen: {named} at {Describe(item.drawn)}");
            if (rules.isDisabled?.Invoke(text.gameObject) ?? false) continue;
            (float ratio, Color behind) = Contrast(item, shown, rules);
            if (ratio < LeastContrast) problems.Add($"low contrast {ratio:0.0}: {named} {text.color} over {behind}");
        }
        for (int i = 0; i < texts.Count; i++)
        for (int j = i + 1; j < texts.Count; j++)
        {
            if (Related(texts[i].graphic.transform, texts[j].graphic.transform) || Hidden(texts[i], texts[j], shown)) continue;
            string both = $"{PathOf(texts[i].graphic.transform)} \"{Words((Text)texts[i].graphic)}\" and " +
                          $"{PathOf(texts[j].graphic.transform)} \"{Words((Text)texts[j].graphic)}\"";
            // Words on one line need at least a space between them, or they read as one.
            float space = SpaceWidth * MathF.Min(LetterSize(texts[i]), LetterSize(texts[j]));
            if (Overlap(texts[i].drawn, texts[j].drawn)) problems.Add($"texts overlap: {both}");
            else if (Overlap(Widen(texts[i].drawn, space), texts[j].drawn)) problems.Add($"texts run together: {both}");
        }
    }

    private static void CheckButtons(List<Shown> shown, List<Shown> buttons, List<string> problems)
    {
        foreach (Shown button in buttons)
        {
            string where = PathOf(button.graphic.transform);
            if (!HasCaption(button.graphic.transform, shown)) problems.Add($"button without words or picture: {where}");
            if (!OnScreen(button.drawn)) problems.Add($"off screen: button {where} at {Describe(button.drawn)}");
            if (CoveredBy(button) is { } cover) problems.Add($"button under something else: {where} under {PathOf(cover.transform)}");
            foreach (Shown text in shown)
                if (text.order < button.order && text.graphic is Text words && Visible(text) && Words(words) != "" &&
                    Overlap(text.drawn, button.drawn) && !Related(text.graphic.transform, button.graphic.transform) &&
                    !Hidden(text, button, shown))
                    problems.Add($"text under a button: {PathOf(words.transform)} \"{Words(words)}\" under {where}");
        }
        for (int i = 0; i < buttons.Count; i++)
        for (int j = i + 1; j < buttons.Count; j++)
            if (Overlap(buttons[i].drawn, buttons[j].drawn) && !Related(buttons[i].graphic.transform, buttons[j].graphic.transform))
                problems.Add($"buttons overlap: {PathOf(buttons[i].graphic.transform)} {Describe(buttons[i].drawn)} and " +
                             $"{PathOf(buttons[j].graphic.transform)} {Describe(buttons[j].drawn)}");
    }

    /// <summary>A space's width, as a share of the letters' size.</summary>
    private const float SpaceWidth = 0.3f;

    private static float LetterSize(Shown text) =>
        ((Text)text.graphic).fontSizeUsed * (text.graphic.canvas?.rootCanvas.scaleFactor ?? 1f);

    private static Rect Widen(Rect area, float by) => new(area.x - by, area.y, area.width + 2f * by, area.height);

    private static string Describe(Rect pixels) => $"({pixels.x:0}, {pixels.y:0}) {pixels.width:0} x {pixels.height:0}";

    /// <summary>The words a text shows, without its rich-text tags.</summary>
    public static string Words(Text text)
    {
        var characters = new List<StyledCharacter>();
        new RichTextParser().Parse(text.text, text.richText, text.fontStyle, characters);
        return string.Concat(characters.Select(static styled => char.ConvertFromUtf32(styled.codePoint))).Trim();
    }

    /// <summary>A graphic as drawn: its inherited alpha, its colour, and the pixels it covers within its masks.</summary>
    private sealed record Shown(Graphic graphic, float alpha, Color color, Rect drawn, Rect clip, int order);

    private static List<Shown> Collect(bool inWorld)
    {
        Span<Canvas> canvases = Module<CanvasSet>.instance.Walk(inWorld, static (root, world) =>
            root.renderMode != RenderMode.WorldSpace || (world && Camera.main is { } eye && InView(eye, root)));
        // As the canvases are drawn: those in the world first, far to near, then the rest by their order.
        Camera? viewer = Camera.main;
        canvases.Sort((a, b) => a.renderMode == RenderMode.WorldSpace != (b.renderMode == RenderMode.WorldSpace)
            ? (b.renderMode == RenderMode.WorldSpace).CompareTo(a.renderMode == RenderMode.WorldSpace)
            : CanvasOrder.SeenBy(a.renderMode == RenderMode.WorldSpace ? viewer : null, a, b));
        var shown = new List<Shown>();
        foreach (Canvas canvas in canvases)
        foreach (CanvasItem item in canvas.items)
        {
            if (item.alpha <= 0f || item.graphic.color.a <= 0f) continue;
            Rect clip = ScreenRect;
            for (RectMask? mask = item.mask; mask is not null; mask = mask.outer) clip = Intersect(clip, mask.rectTransform.screenRect);
            Graphic graphic = item.graphic;
            Color tint = graphic.tint * (graphic.material ? graphic.material!.color : Color.White);
            tint = tint.WithAlpha(tint.a * item.alpha);
            // A text's ink is its colour; a shape's colour comes from its mesh, times this tint.
            Color color = graphic is Text ? graphic.color * tint : tint;
            Rect drawn = graphic is Text text ? DrawnExtent(text) : graphic.rectTransform.screenRect;
            shown.Add(new Shown(graphic, item.alpha, color, drawn, clip, shown.Count));
        }
        return shown;
    }

    private static bool InView(Camera eye, Canvas root) =>
        eye.WorldToScreenPoint(root.transform.position) is var point && point.Z > 0f &&
        new Rect(0f, 0f, Screen.width, Screen.height).Contains(point.xy);

    private static Rect ScreenRect => new(0f, 0f, Screen.width, Screen.height);

    private static bool CoversScreen(Rect drawn) =>
        Intersect(drawn, ScreenRect) is var covered && covered.width * covered.height >= 0.95f * Screen.width * Screen.height;

    private static bool Visible(Shown item) =>
        (item.graphic is Text ? item.color.a : item.color.a * item.graphic.color.a) > VisibleAlpha && item.drawn.width > 0f && Intersect(item.drawn, item.clip).width > 0f;

    private static List<Shown> Buttons(List<Shown> shown, Rules rules)
    {
        Func<GameObject, bool> isButton = rules.isButton ?? (static target => target.GetComponent<Selectable>() is { enabled: true });
        return [.. shown.Where(item => Visible(item) && item.graphic is not Text && !CoversScreen(item.drawn) && isButton(item.graphic.gameObject))
            .Where(item => item.graphic.GetComponent<Slider>() is null && item.graphic.GetComponent<Scrollbar>() is null)];
    }

    private static bool InScript(string words, Script script)
    {
        int latin = words.Count(static c => c is >= 'a' and <= 'z' or >= 'A' and <= 'Z');
        int cyrillic = words.Count(static c => c is >= '\u0400' and <= '\u04FF');
        if (script == Script.Latin) return cyrillic == 0;
        // Names, key names and abbreviations stay Latin in Russian; whole phrases do not.
        int latinWords = words.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Count(static word => word.Length >= 3 && word.All(static c => c is >= 'a' and <= 'z' or >= 'A' and <= 'Z'));
        return cyrillic > 0 || latin == 0 || latinWords < 3;
    }

    /// <summary>Why the text does not show whole, or null when it does.</summary>
    private static string? CutOff(Text text, Shown item)
    {
        Rect box = text.rectTransform.rect;
        TextLayout layout = text.layout;
        float scale = text.canvas?.rootCanvas.scaleFactor ?? 1f;
        // A canvas in the world with units larger than pixels, such as a television's, reads by what the camera draws.
        if (text.canvas?.rootCanvas is { renderMode: RenderMode.WorldSpace } && box.height > 0f)
            scale = MathF.Max(scale, text.rectTransform.screenRect.height / box.height);
        if (layout.fontSize * scale < LeastLetterSize) return $"letters {layout.fontSize * scale:0} px high";
        if (!text.wordWrap && layout.size.X > box.width + Slack) return $"{layout.size.X:0} wide in a box {box.width:0} wide";
        if (text.wordWrap && layout.lines.ToArray().Any(line => line.width > box.width + Slack)) return "a word wider than its box";
        if (text.verticalOverflow == VerticalOverflow.Truncate && layout.size.Y > box.height + Slack)
            return $"{layout.size.Y:0} high in a box {box.height:0} high";
        // A scrolled list shows its rows partly at its edges.
        if (text.GetComponentInParent<ScrollRect>(includeInactive: true) is { } list && list.viewport is { } viewport &&
            text.transform.IsChildOf(viewport)) return null;
        Rect inside = Intersect(item.drawn, item.clip);
        if (inside.width < item.drawn.width - Slack || inside.height < item.drawn.height - Slack) return "by its mask";
        return null;
    }

    /// <summary>The pixels the letters of a text cover, wherever they spill past its box.</summary>
    private static Rect DrawnExtent(Text text)
    {
        var mesh = new UIMesh();
        text.BuildMesh(mesh);
        if (mesh.vertices.IsEmpty) return default;
        // Each letter's quad carries the distance field's margin around the ink.
        float margin = text.fontSizeUsed * GlyphAtlas.Padding / (float)GlyphAtlas.FontSize;
        Rect ink = mesh.bounds;
        Vector2 low = ToScreen(text, ink.min + new Vector2(margin)), high = ToScreen(text, ink.max - new Vector2(margin));
        return Rect.FromMinMax(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    private static Vector2 ToScreen(Graphic graphic, Vector2 local)
    {
        Vector3 world = graphic.transform.TransformPoint(local.xy0);
        Camera? camera = graphic.canvas?.eventCamera;
        return camera is null ? world.xy : camera.WorldToScreenPoint(world).xy;
    }

    private static bool OnScreen(Rect drawn) =>
        drawn.x >= -Slack && drawn.y >= -Slack && drawn.xMax <= Screen.width + Slack && drawn.yMax <= Screen.height + Slack;

    /// <summary>The contrast of the text against what is drawn behind its middle, and that colour.</summary>
    private static (float ratio, Color behind) Contrast(Shown text, List<Shown> shown, Rules rules)
    {
        Vector2 middle = text.drawn.center;
        Color behind = rules.behindAll ?? Color.Black;
        foreach (Shown item in shown)
        {
            if (item.order >= text.order) break;
            if (item.graphic is Text || !Intersect(item.drawn, item.clip).Contains(middle)) continue;
            if (ColourAt(item, middle) is { } colour) behind = Over(colour, behind);
        }
        Color ink = text.color;
        // An outline or shadow gives the letters their own edge to stand out against.
        foreach (Component component in text.graphic.gameObject.components)
            if (component is Shadow { isActiveAndEnabled: true } edge && edge.effectColor.a >= 0.5f &&
                Ratio(Over(ink, behind), Over(edge.effectColor, behind)) > Ratio(Over(ink, behind), behind))
                behind = Over(edge.effectColor, behind);
        return (Ratio(Over(ink, behind), behind), behind);
    }

    /// <summary>The colour a graphic draws at a pixel, as the canvas draws it: its mesh's colours, its picture and its tint.</summary>
    private static Color? ColourAt(Shown item, Vector2 pixel)
    {
        Graphic graphic = item.graphic;
        if (!graphic.rectTransform.ScreenPointToLocal(pixel, out Vector2 local)) return null;
        var mesh = new UIMesh();
        graphic.BuildMesh(mesh);
        ReadOnlySpan<UIVertex> corners = mesh.vertices;
        ReadOnlySpan<int> indices = mesh.indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            (UIVertex a, UIVertex b, UIVertex c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            if (Barycentric(local, a.position, b.position, c.position) is not { } weights) continue;
            Vector4 colour = a.color.ToVector() * weights.X + b.color.ToVector() * weights.Y + c.color.ToVector() * weights.Z;
            Vector2 uv = a.uv * weights.X + b.uv * weights.Y + c.uv * weights.Z;
            if (graphic.mainTexture is Texture2D picture)
                colour *= picture.GetPixel((int)(uv.X * picture.width), (int)(uv.Y * picture.height)).ToVector();
            return new Color(colour.X, colour.Y, colour.Z, colour.W) * item.color;
        }
        return null;
    }

    private static Vector3? Barycentric(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        float area = (b.Y - c.Y) * (a.X - c.X) + (c.X - b.X) * (a.Y - c.Y);
        if (MathF.Abs(area) < 1e-6f) return null;
        float u = ((b.Y - c.Y) * (p.X - c.X) + (c.X - b.X) * (p.Y - c.Y)) / area;
        float v = ((c.Y - a.Y) * (p.X - c.X) + (a.X - c.X) * (p.Y - c.Y)) / area;
        float w = 1f - u - v;
        const float edge = -1e-4f;
        return u >= edge && v >= edge && w >= edge ? new Vector3(u, v, w) : null;
    }

    private static Color Over(Color top, Color below) =>
        new(Mathf.Lerp(below.r, top.r, top.a), Mathf.Lerp(below.g, top.g, top.a), Mathf.Lerp(below.b, top.b, top.a), 1f);

    private static float Ratio(Color a, Color b)
    {
        (float lighter, float darker) = (MathF.Max(Luminance(a), Luminance(b)), MathF.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05f) / (darker + 0.05f);
    }

    private static float Luminance(Color color) => 0.2126f * Linear(color.r) + 0.7152f * Linear(color.g) + 0.0722f * Linear(color.b);

    private static float Linear(float channel) =>
        channel <= 0.03928f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private static bool HasCaption(Transform button, List<Shown> shown) =>
        shown.Any(item => item.graphic.transform != button && item.graphic.transform.IsChildOf(button) && Visible(item) &&
                          (item.graphic is Text text ? Words(text) != "" : item.graphic is Image { sprite: not null } or RawImage or not Image));

    /// <summary>The graphic that takes the pointer at the button's middle, when that is neither the button nor inside it.</summary>
    private static Graphic? CoveredBy(Shown button)
    {
        var hits = new List<RaycastResult>();
        EventSystem.RaycastAll(button.drawn.center, hits);
        if (hits.Count == 0) return null;
        Transform top = hits[0].graphic.transform;
        return top.IsChildOf(button.graphic.transform) || button.graphic.transform.IsChildOf(top) ? null : hits[0].graphic;
    }

    /// <summary>Whether something opaque is drawn between the two texts where they meet, so that the lower one does not show.</summary>
    private static bool Hidden(Shown lower, Shown upper, List<Shown> shown)
    {
        Vector2 meeting = Intersect(lower.drawn, upper.drawn).center;
        return shown.Any(item => item.order > lower.order && item.order < upper.order && item.graphic is not Text &&
                                 Intersect(item.drawn, item.clip).Contains(meeting) && ColourAt(item, meeting) is { a: >= 0.9f });
    }

    private static bool Related(Transform a, Transform b) => a.IsChildOf(b) || b.IsChildOf(a);

    private static bool Overlap(Rect a, Rect b)
    {
        Rect both = Intersect(a, b);
        return both.width > Slack && both.height > Slack;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        Vector2 low = Vector2.Max(a.min, b.min), high = Vector2.Min(a.max, b.max);
        return high.X <= low.X || high.Y <= low.Y ? default : Rect.FromMinMax(low, high);
    }

    private static string PathOf(Transform node) => node.parent is null ? node.name : PathOf(node.parent) + "/" + node.name;
}
