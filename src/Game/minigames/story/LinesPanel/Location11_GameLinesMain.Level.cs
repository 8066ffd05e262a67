// Building a level's points and bars, and the points' pulses.
public partial class Location11_GameLinesMain
{
    private static readonly Vector2 PointSize = new(100f, 100f);

    /// <summary>
    /// Empties the panel. points, pointsTake and alphaCircles share one index per point, so they
    /// must be cleared together, as BuildLevel fills them together.
    /// </summary>
    private void ClearLevel()
    {
        // The whole object is destroyed and not just its component, since BuildLevel cloned whole
        // objects from the prefabs.
        foreach (LineRenderer bar in linesBlock) if (bar) Destroy(bar.gameObject);
        foreach (RectTransform point in points) if (point) Destroy(point.gameObject);
        linesBlock.Clear();
        points.Clear();
        pointsTake.Clear();
        alphaCircles.Clear();
        if (lineRenderer) lineRenderer.enabled = false;
        BackgroundScreenBlink();
    }

    /// <summary>
    /// Rebuilds the panel from levelsGame[level]. A level past the last, or no point prefab, leaves
    /// the panel cleared and empty.
    /// </summary>
    private void BuildLevel()
    {
        ClearLevel();
        if (level >= levelsGame.Length || !prefabPoint) return;
        Location11_GameLinesMain_Level shown = levelsGame[level];
        for (int i = 0; i < shown.points.Length; i++)
        {
            RectTransform point = Instantiate(prefabPoint.gameObject, prefabPoint.parent).GetComponent<RectTransform>();
            point.gameObject.SetActive(true);
            point.anchoredPosition = shown.points[i];
            // The prefab needs a child named "a" with an Image. It is the ring that AnimatePoints
            // later swells and fades.
            Image circle = point.Find("a").GetComponent<Image>();
            alphaCircles.Add(circle);
            points.Add(point);
            pointsTake.Add(false);
            // Point 0 is the start of the stroke. It keeps the prefab's look, and PulseStart
            // drives its ring, while the others begin dark with a grey ring.
            if (i == 0) continue;
            if (point.TryGetComponent(out Image look)) look.color = DarkPoint;
            circle.color = GreyCircle;
            circle.rectTransform.sizeDelta = PointSize;
        }
        if (prefabLineBlock)
            foreach (Vector4 bar in shown.linesBlock)
            {
                LineRenderer line = Instantiate(prefabLineBlock.gameObject, prefabLineBlock.transform.parent).GetComponent<LineRenderer>();
                line.gameObject.SetActive(true);
                // A bar starts with no width and so stays unseen until its width is raised.
                line.widthMultiplier = 0f;
                line.positionCount = 2;
                // X and Y of the vector are the bar's first end and Z and W its second, measured
                // from the panel's centre along its Right and Up.
                line.SetPosition(0, transform.position + Right * bar.X + Up * bar.Y);
                line.SetPosition(1, transform.position + Right * bar.Z + Up * bar.W);
                linesBlock.Add(line);
            }
        if (backgroundBlink)
        {
            backgroundBlink.color = Lime;
            // Siblings are drawn in order, so this must follow the making of the points for the
            // blink to cover them.
            backgroundBlink.transform.SetAsLastSibling();
        }
        if (!audioFinalNext) return;
        audioFinalNext.Stop();
        audioFinalNext.pitch = 0.8f;
    }

    /// <summary>
    /// Each frame moves every point toward the look its state calls for. Nothing is triggered:
    /// changing pointsTake is enough to start or undo a change.
    /// </summary>
    private void AnimatePoints(float dt)
    {
        float grow = Mathf.Clamp(dt * 8f, 0f, 1f), settle = Mathf.Clamp(dt * 10f, 0f, 1f);
        for (int i = 0; i < points.Count; i++)
        {
            RectTransform point = points[i];
            point.sizeDelta = Vector2.Lerp(point.sizeDelta, PointSize, grow);
            Image circle = alphaCircles[i];
            if (i == 0) PulseStart(circle, dt);
            else if (!pointsTake[i])
            {
                // A point that is no longer taken eases back to its dark look from whatever colour
                // and size it had reached.
                if (point.TryGetComponent(out Image look)) look.color = Color.Lerp(look.color, DarkPoint, grow);
                circle.color = Color.Lerp(circle.color, GreyCircle, grow);
                circle.rectTransform.sizeDelta = Vector2.Lerp(circle.rectTransform.sizeDelta, PointSize, settle);
            }
            else if (circle.color.a > 0f)
            {
                // A taken point's ring bursts once: it grows by 100 a second while losing 1 of
                // alpha a second, then rests at alpha 0.
                circle.rectTransform.sizeDelta += new Vector2(100f, 100f) * dt;
                circle.color = Color.White with { a = MathF.Max(circle.color.a - dt, 0f) };
            }
        }
    }

    /// <summary>The start point's ring swells and fades over and over, faster while a stroke is held.</summary>
    private void PulseStart(Image circle, float dt)
    {
        if (circle.color.a > 0f)
        {
            // From full alpha a pulse lasts about 3.3 s, or about 0.8 s while a stroke is held.
            float swell = 75f + (hold ? 150f : 0f), fade = 0.3f + (hold ? 1f : 0f);
            circle.rectTransform.sizeDelta += new Vector2(swell, swell) * dt;
            circle.color = Lime with { a = MathF.Max(circle.color.a - fade * dt, 0f) };
        }
        // The ring starts again only when no stroke is held. During a long stroke it fades out
        // once and stays away until release.
        if (circle.color.a > 0f || hold) return;
        circle.rectTransform.sizeDelta = PointSize;
        circle.color = Lime;
    }
}
