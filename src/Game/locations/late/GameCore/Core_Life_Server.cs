/// <summary>One glowing server of the game's core: its renderer and which of its materials glows.</summary>
public class Core_Life_Server
{
    public Renderer renderer;
    public int indexEmission;
}
