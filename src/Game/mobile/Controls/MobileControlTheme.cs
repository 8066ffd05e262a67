/// <summary>The colours and button picture of every screen that the phone edition builds in code.</summary>
public class MobileControlTheme : Behaviour
{
    public const string ResourcePath = "AndroidPort/ControlTheme";

    /// <summary>The buttons' picture; none draws plain colour.</summary>
    public Sprite button;
    public Color normal = new(0.8f, 0f, 1f, 0.2f);
    public Color pressed = new(1f, 0f, 0.69f, 0.55f);
    public Color text = new(0.965f, 0.627f, 1f, 1f);
    public Color stick = new(0.65f, 0.08f, 0.46f, 0.3f);
    public Color knob = new(0.97f, 0.45f, 0.7f, 0.5f);

    /// <summary>The built-in theme, or the defaults on <paramref name="holder"/> when there is none.</summary>
    public static MobileControlTheme Load(GameObject holder)
    {
        MobileControlTheme theme = Resources.Load<MobileControlTheme>(ResourcePath);
        return theme ? theme : holder.AddComponent<MobileControlTheme>();
    }

    /// <summary>Gives an image the button picture, sliced when the picture has a border.</summary>
    public void Dress(Image image, Color color)
    {
        image.sprite = button;
        image.imageType = button && button.border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        image.color = color;
    }
}
