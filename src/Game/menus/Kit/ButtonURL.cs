/// <summary>The web address that the <see cref="ButtonMouseClick"/> on this object opens; only http and https are opened.</summary>
public class ButtonURL : Behaviour
{
    public string url = "";
}
