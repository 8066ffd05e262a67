using Engine.Raylib;

namespace App.Tests;

/// <summary>What the device draws in fewer calls looks as it would item by item: static props joined at load, and highlights.</summary>
public sealed class BatchedDrawingTests : IDisposable
{
    private readonly AppWindow app = new(options =>
        options with { contentPath = Path.Combine(Repository.root, "tests", "App.Tests", "Fixture"), scriptAssemblies = [] });

    public BatchedDrawingTests() => app.Start("StaticProps");

    public void Dispose() => app.Dispose();

    private static bool IsRed(Color color) => color.r > 2f * color.g + 0.05f;

    [WindowFact]
    public void StaticPropsJoinedAtLoadLookAsIfEachWereDrawnAloneAndOneSwitchedOffIsGone()
    {
        Screenshot joined = app.Capture("static-joined");
        int callsJoined = GpuMesh.drawCalls;

        GameObject ball = GameObject.Find("Ball")!;
        Vector3 ballTop = ball.transform.position + new Vector3(0f, 0.3f, 0f);
        Assert.True(IsRed(joined.At(ballTop)), $"the ball's top {joined.At(ballTop)}");
        ball.SetActive(false);
        Screenshot withoutBall = app.Capture("static-without-ball");
        Assert.False(IsRed(withoutBall.At(ballTop)), $"where the ball was {withoutBall.At(ballTop)}");
        ball.SetActive(true);

        // A material of its own for each, so that none is drawn with another.
        foreach (MeshRenderer prop in Object.FindObjectsOfType<MeshRenderer>()) prop.material.color = prop.sharedMaterial!.color;
        Screenshot alone = app.Capture("static-alone");

        Assert.True(callsJoined < GpuMesh.drawCalls, $"{callsJoined} draw calls joined, {GpuMesh.drawCalls} alone");
        // Corners placed by the engine rather than by the device may move an edge by a pixel here and there.
        Assert.InRange(joined.DifferenceFrom(alone), 0f, 0.001f);
    }

    [WindowFact]
    public void CopiesOfOneMeshHighlightedInOneCallLookAsIfEachWereOutlinedAlone()
    {
        GameObject box = GameObject.Find("Box")!;
        List<OutlineHighlighter> highlighters = [];
        for (int i = 0; i < 5; i++)
        {
            var highlighter = new GameObject($"Highlighter {i}").AddComponent<OutlineHighlighter>();
            (highlighter.separateFrontAndBack, highlighter.frontColor, highlighter.backColor) = (true, Color.Green, Color.Magenta);
            Object.Instantiate(box, new Vector3(i * 0.7f - 1.4f, 0.3f, -1.2f), Quaternion.Euler(0f, 25f * i, 0f), highlighter.transform);
            highlighters.Add(highlighter);
        }

        Screenshot together = app.Capture("highlights-together");
        int callsTogether = GpuMesh.drawCalls;
        // Colours a shade apart, which no eye tells from the others, so that no two outlines are drawn together.
        for (int i = 0; i < highlighters.Count; i++) highlighters[i].frontColor = new Color(0f, 1f - i * 0.002f, 0f);
        Screenshot alone = app.Capture("highlights-alone");

        Assert.Equal(callsTogether + highlighters.Count - 1, GpuMesh.drawCalls);
        Assert.Equal(0f, together.DifferenceFrom(alone));
    }
}
