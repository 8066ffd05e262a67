/// <summary>Marks its object as a censor overlay, shown only while censorship is on.</summary>
public class Options_Pixelization : Behaviour
{
    public void Apply() => gameObject.SetActive(GlobalGame.censor);

    protected override void Start() => Apply();
}
