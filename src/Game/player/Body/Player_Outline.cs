/// <summary>Preset outline colours of the player's body, picked by scenes by index.</summary>
public class Player_Outline : Behaviour
{
    public Color[] colors = [];

    public void SetColor(int index)
    {
        PlayerMove player = GlobalTag.player ? GlobalTag.player.GetComponent<PlayerMove>() : null;
        PlayerPerson body = player && player.animPerson ? player.animPerson.GetComponent<PlayerPerson>() : null;
        if (body && index >= 0 && index < colors.Length) body.SetColorOutline(colors[index]);
    }
}
