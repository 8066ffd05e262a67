/// <summary>One figure of the viewer scene and the clips to step through on it.</summary>
public class FigureViewerEntry
{
    public GameObject figure;
    public AnimationClip[] clips = [];
}
