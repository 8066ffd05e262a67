/// <summary>A note of a song's chart: its time in the song and its lane (0 left, 1 middle, 2 right).</summary>
[Serializable]
public class Location7_GameDance_Music_Note
{
    public float time_;
    public int side;

    /// <summary>Already on screen in this run.</summary>
    [NonSerialized] public bool noteUse;
}
