/// <summary>A blend shape held back while the character speaks, such as a smile.</summary>
public class Audio_BlendShapeVoice_Intensity
{
    public int indexShape = -1;
    public string nameBlendshape = "";
}
