// The stroke: begun on the start point, grown point by point while held, stopped at bars and at its own line.
public partial class Location11_GameLinesMain
{
    private const float CrossTolerance = 0.00001f, FadeRate = 0.02f;

    /// <summary>
    /// Update calls this only while timeNext is zero, so the stroke can neither grow nor fade in
    /// the pause after a solved level. In the frame a stroke begins, hold is already true when
    /// Extend runs, so the line reaches for the pointer at once.
    /// </summary>
    private void Draw(float dt)
    {
        bool pressed = Pressed();
        if (pressed && points.Count > 0 && Vector3.Distance(positionMouseFix, points[0].position) <= StartRadius) BeginStroke();
        else if (Released() && hold) EndStroke();
        if (hold) Extend();
        if (!lineRenderer) return;
        // BeginStroke sets the width to 0.02 and FadeRate takes 0.02 a second, so a released
        // stroke is gone after one second.
        if (!hold && lineRenderer.widthMultiplier > 0f)
        {
            lineRenderer.widthMultiplier -= FadeRate * dt;
            if (lineRenderer.widthMultiplier <= 0f)
            {
                lineRenderer.widthMultiplier = 0f;
                lineRenderer.enabled = false;
            }
        }
        // At full width this gives 0.02 * 25 = 0.5, the volume BeginStroke sets, so the sound dies
        // away together with the line.
        if (strokeAudio) strokeAudio.volume = lineRenderer.widthMultiplier * 25f;
    }

    private void BeginStroke()
    {
        points[0].sizeDelta = new Vector2(125f, 125f);
        alphaCircles[0].rectTransform.sizeDelta = new Vector2(150f, 150f);
        alphaCircles[0].color = Lime;
        (pointLastTake, hold, joinNow) = (0, true, false);
        if (lineRenderer)
        {
            // Position 0 stays on the start point and the last position is the live end that
            // Extend moves. Extend also reads the position before the last, so there must be at
            // least two.
            lineRenderer.positionCount = 2;
            lineRenderer.SetPosition(0, points[0].position);
            lineRenderer.SetPosition(1, points[0].position);
            lineRenderer.enabled = true;
            lineRenderer.widthMultiplier = StrokeWidth;
        }
        if (strokeAudio) strokeAudio.volume = 0.5f;
        PlayLine(soundStartPoint, 1f);
    }

    /// <summary>Letting go undoes the stroke: its points are free again and it fades.</summary>
    private void EndStroke()
    {
        hold = false;
        for (int i = 1; i < pointsTake.Count; i++) pointsTake[i] = false;
    }

    /// <summary>
    /// The live segment runs from the last taken point to the pointer. After a take joinNow is true
    /// and the line's last position belongs to that point, until the pointer is more than
    /// StartRadius away.
    /// </summary>
    private void Extend()
    {
        if (!lineRenderer) return;
        Vector3 from = points[pointLastTake].position;
        int last = lineRenderer.positionCount - 1;
        if (Vector3.Distance(positionMouseFix, from) <= StartRadius)
        {
            if (!joinNow)
            {
                Vector3 before = lineRenderer.GetPosition(last - 1);
                // Close to its origin the live segment keeps a length of StartRadius and only
                // turns toward the pointer.
                lineRenderer.SetPosition(last, before + GlobalAM.Direction(before, positionMouseFix) * StartRadius);
            }
        }
        else
        {
            if (joinNow)
            {
                joinNow = false;
                // Leaving a taken point adds a new live end: with 2 positions last goes from 1 to
                // 2 and the count becomes 3, so the taken point at index 1 stays fixed.
                lineRenderer.positionCount = ++last + 1;
            }
            lineRenderer.SetPosition(last, positionMouseFix);
        }

        // A crossing pins the end there and returns before the take loop, so no point beyond a bar
        // can be taken. It is worked out anew each frame, so moving the pointer back frees the
        // stroke.
        if (NearestCrossing(from) is { } stop)
        {
            lineRenderer.SetPosition(last, stop);
            return;
        }
        for (int i = 1; i < points.Count; i++)
        {
            if (pointsTake[i] || Vector3.Distance(points[i].position, positionMouseFix) > TakeRadius) continue;
            Take(i, last);
            return;
        }
    }

    /// <summary>Where the live segment from <paramref name="from"/> first meets a bar or the stroke's earlier segments.</summary>
    private Vector3? NearestCrossing(Vector3 from)
    {
        blockNow = false;
        float nearest = 1000f;
        Vector3 stop = default;
        void Test(Vector3 start, Vector3 end)
        {
            if (!GlobalAM.LinesIntersection(out Vector3 hit, CrossTolerance, true, from, positionMouseFix, start, end)) return;
            blockNow = true;
            float distance = Vector3.Distance(from, hit);
            if (distance < nearest) (nearest, stop) = (distance, hit);
        }
        foreach (LineRenderer bar in linesBlock) Test(bar.GetPosition(0), bar.GetPosition(1));
        // With 4 positions only segment 0-1 is tested: 1-2 ends at the live segment's origin and
        // 2-3 is the live segment itself.
        int count = lineRenderer.positionCount;
        // The segments that end where the live one starts always touch it.
        if (count > 2)
            for (int i = 1; i <= count - 3; i++) Test(lineRenderer.GetPosition(i - 1), lineRenderer.GetPosition(i));
        return blockNow ? stop : null;
    }

    private void Take(int index, int last)
    {
        pointsTake[index] = true;
        lineRenderer.SetPosition(last, points[index].position);
        (pointLastTake, joinNow) = (index, true);
        points[index].sizeDelta = new Vector2(125f, 125f);
        if (points[index].TryGetComponent(out Image look)) look.color = Color.White;
        alphaCircles[index].rectTransform.sizeDelta = new Vector2(225f, 225f);
        alphaCircles[index].color = Color.White;

        // The last index is left out of the count. With 5 points, taking indices 1, 2 and 3 in
        // turn gives pitches 0.8, 0.85 and 0.9.
        int taken = 0;
        bool all = true;
        for (int i = 1; i < pointsTake.Count; i++)
        {
            all &= pointsTake[i];
            if (pointsTake[i] && i <= pointsTake.Count - 2) taken++;
        }
        if (!all)
        {
            PlayLine(soundTakePoint, 1f - 0.05f * points.Count + 0.05f * taken);
            return;
        }
        // The level is solved, so hold ends without EndStroke and the points stay taken. A
        // timeNext above zero makes Update count down instead of calling Draw.
        hold = false;
        timeNext = PauseAfterLevel;
        if (audioFinalNext) audioFinalNext.Play();
        PlayLine(soundFinishPoint, 1f);
    }

    private void PlayLine(AudioClip clip, float pitch)
    {
        if (!audioLine || !clip) return;
        audioLine.pitch = pitch;
        audioLine.PlayOneShot(clip);
    }
}
