/// <summary>Makes its sprite from a picture with words on it in the player's language, then goes; with none found the sprite hides.</summary>
public class SpriteRenderer_TextureLanguage : Behaviour
{
    public string nameTexture = "";

    /// <summary>Also sets the own material's emission to <see cref="colorText"/>.</summary>
    public bool colorEmission;

    public Color colorText = Color.White;

    protected override void Start()
    {
        if (GlobalTag.world && GlobalTag.world.GetComponent<World>() is var world && world) Show(world);
        Destroy(this);
    }

    private void Show(World world)
    {
        var sprite = GetComponent<SpriteRenderer>();
        Texture2D texture = Find(world);
        if (!texture)
        {
            sprite.enabled = false;
            return;
        }
        sprite.sprite = Sprite.Create(texture, new Rect(0f, 0f, texture.width, texture.height), new Vector2(0.5f), 100f);
        if (colorEmission && sprite.sharedMaterial) sprite.material.SetColor("_EmissionColor", colorText);
    }

    /// <summary>The location's own set when it has loaded one, then the built-in set, then the English file of the data folder.</summary>
    private Texture2D Find(World world)
    {
        Texture2D found = world.texturesLoad ? world.GetTexture2DLanguage(nameTexture) : null;
        if (!found) found = World.LoadResourceLanguageTexture(world.nameLocation, nameTexture);
        return found ? found : DataFolder.LoadImage(DataFolder.Languages, "English", "Textures", world.nameLocation, nameTexture + ".png");
    }
}
