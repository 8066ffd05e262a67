/// <summary>
/// A slot's drop marker on the third table: live while a figure is held, it shows brighter when it owns the hand and then names
/// itself the table's selected slot.
/// </summary>
public class Location19_Game3_Place : Behaviour
{
    public Location19_GlitchGame mainRoot;
    public Location19_Game3 main;

    /// <summary>Markers are live while a figure is held.</summary>
    public bool active;

    /// <summary>It has been selected.</summary>
    [NonSerialized] public bool cast;

    [NonSerialized] public SpriteRenderer spr;
    public int index, indexPlanet;

    /// <summary>What it turns to face.</summary>
    public Transform cameraT;

    private Location19_TriggerClick click;

    public void StartComponent(Location19_GlitchGame _mainRoot, Location19_Game3 _main, int _indexPlanet, int _indexPlace)
    {
        (mainRoot, main, indexPlanet, index) = (_mainRoot, _main, _indexPlanet, _indexPlace);
        spr = GetComponentInChildren<SpriteRenderer>();
        if (spr) spr.color = spr.color with { a = 0f };
        click = GetComponent<Location19_TriggerClick>();
    }

    public void Activation(bool x)
    {
        active = x;
        if (click && Time.timeScale > 0f)
        {
            click.active = x;
            if (!x) click.mouseClick = false;
            click.CheckCast();
        }
        if (!x) cast = false;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        float rest = 0.025f;
        bool owns = mainRoot && mainRoot.castObject == gameObject;
        if (active && owns)
        {
            SetAlpha(0.6f);
            rest = 0.03f;
            // The marker under the hand is always the one chosen, also when it took the hand straight from a neighbour.
            if (!cast || (main && main.placeChangeNow != this))
            {
                cast = true;
                if (main) main.placeChangeNow = this;
                transform.localScale = new Vector3(0.035f, 0.035f, 0.035f);
            }
        }
        else if (active)
        {
            SetAlpha(MathF.Min(Alpha + 3f * dt, 0.4f));
            if (main && main.placeChangeNow == this)
            {
                cast = false;
                main.placeChangeNow = null;
            }
        }
        else SetAlpha(MathF.Max(Alpha - 3f * dt, 0f));
        if (transform.localScale.X > rest)
        {
            float size = MathF.Max(transform.localScale.X - 0.1f * dt, rest);
            transform.localScale = new Vector3(size, size, size);
        }
        if (cameraT && cameraT.position != transform.position)
            transform.rotation = Quaternion.LookRotation(cameraT.position - transform.position, Vector3.UnitY);
    }

    private float Alpha => spr ? spr.color.a : 0f;

    private void SetAlpha(float a)
    {
        if (spr) spr.color = spr.color with { a = a };
    }
}
