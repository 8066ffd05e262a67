/// <summary>A note falling down its lane on the machine's screen.</summary>
public class Location7_GameDance_Sphere
{
    /// <summary>Fall progress: 0.5 a second from 0; past 1 the note has gone by.</summary>
    public float timeMove;

    public RectTransform sphere;
    public Image image;
    public Shadow shadow;
    public int side;

    /// <summary>Hit, and fading out toward the lane's foot.</summary>
    public bool destroyAlpha;

    public bool kaviJump;
}
