/// <summary>The ending variant's hint: each click on her shows one more digit of the basement safe's code, the rest as "-".</summary>
public class MenuEnding : Behaviour
{
    /// <summary>Inside a parent that stays hidden until the first click.</summary>
    public Text textSafeDoor;

    [NonSerialized] public int click;

    public void KaviClickSafe()
    {
        string code = GlobalGame.basementSafeCode;
        if (click >= code.Length) return;
        click++;
        if (!textSafeDoor) return;
        if (textSafeDoor.transform.parent) textSafeDoor.transform.parent.gameObject.SetActive(true);
        textSafeDoor.text = code[..click] + new string('-', code.Length - click);
    }
}
