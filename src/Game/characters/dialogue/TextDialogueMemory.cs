/// <summary>One entry of the dialogue history.</summary>
public class TextDialogueMemory
{
    public string text = "";
    public Color clr;

    /// <summary>The colours of the gradient.</summary>
    public Color clr1, clr2;

    public float offset;
}
