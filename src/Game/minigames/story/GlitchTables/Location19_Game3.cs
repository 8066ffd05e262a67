/// <summary>
/// The third glitching table: three spinning planets with a ring of slots each and 24 figures of three kinds dealt at random into
/// the slots. The hand picks a figure up and drops it on another slot, swapping it with the figure there; the table is solved when
/// every planet holds only its own kind (planet i collects kind i).
/// </summary>
public class Location19_Game3 : Behaviour
{
    /// <summary>
    /// Kinds also bounds the loop over the animator bools, and PerKind is the stock of each kind
    /// before dealing, 3 × 8 = 24 figures in all.
    /// </summary>
    public const int Kinds = 3, PerKind = 8;

    /// <summary>The hand cannot leave this circle around the board's centre.</summary>
    public const float HandRange = 0.7f;

    /// <summary>
    /// Degrees per second around each planet's own Y axis, by planet index; the negative one turns
    /// the other way.
    /// </summary>
    private static readonly float[] PlanetSpin = [13f, 7f, -9f];
    /// <summary>
    /// Indexed by a figure's kind, so the order must stay that of the constants Sphere 0, Star 1,
    /// Triangle 2.
    /// </summary>
    private static readonly string[] HoldBools = ["circle", "star", "triangle"];

    public Location19_GlitchGame main;
    /// <summary>
    /// Progress of the camera's intro from 0 to 1; once at 1, the camera simply follows the hand.
    /// </summary>
    [NonSerialized] public float timeAnimationCamera;
    public Transform cameraTarget;

    /// <summary>The camera's intro easing, and the table's growth.</summary>
    public Curve cameraAnimation = Curve.EaseInOut(0f, 0f, 1f, 1f);

    /// <summary>
    /// How many of each kind are still undealt; Start fills them and DealKind counts them down.
    /// </summary>
    [NonSerialized] public int figureSphere, figureStar, figureTriangle;

    /// <summary>The three planets; a planet's index is the kind it collects.</summary>
    public Location19_Game3_Planet[] planets = [];

    public GameObject figureTemplate, placeTriggerTemplate;

    /// <summary>Local position of slot i on every planet.</summary>
    public Vector3[] positionsPlacesFigure = [];

    /// <summary>
    /// Progress of the table's growth from 0 to 1, not to be confused with the engine's
    /// Time.timeScale.
    /// </summary>
    [NonSerialized] public float timeScale;
    /// <summary>
    /// The figure in the hand. While it is held, its old slot is null and it hangs under the table,
    /// not under a planet.
    /// </summary>
    [NonSerialized] public GameObject figureHold;
    /// <summary>
    /// The first is written by the markers in their own Update as the hand moves over them; the
    /// second is the slot the held figure came from.
    /// </summary>
    [NonSerialized] public Location19_Game3_Place placeChangeNow, placeChangeWas;
    [NonSerialized] public float timeFigureLerp;
    [NonSerialized] public Vector3 figurePosWas;

    /// <summary>The hand's animator: bools "circle", "star", "triangle" show what it holds.</summary>
    public Animator hand;

    /// <summary>
    /// A point that trails the hand; its lag behind the hand sets the volume of the movement sound.
    /// </summary>
    [NonSerialized] public Vector3 audioDistanceHand;
    public Audio_Data audioTake, audioDrop;
    public AudioSource audioHandMove;

    /// <summary>
    /// Latches at the first solved drop, so that Finish is called only once even if figures are
    /// moved afterwards.
    /// </summary>
    [NonSerialized] public bool solved;

    /// <summary>
    /// Deals one kind from what is left: a draw of 0, 1 or 2 picks sphere, star or triangle while that kind remains, falling back
    /// to triangles, then spheres, then stars.
    /// </summary>
    public int DealKind()
    {
        int r = Random.Between(0, 2);
        // The second test is r <= 1, so a draw of 0 with the spheres used up still gives a star
        // while stars remain. A draw of 2 without triangles gives a sphere, then a star.
        int kind = r == 0 && figureSphere > 0 ? Location19_Game3_Figure.Sphere
            : r <= 1 && figureStar > 0 ? Location19_Game3_Figure.Star
            : figureTriangle > 0 ? Location19_Game3_Figure.Triangle
            : figureSphere > 0 ? Location19_Game3_Figure.Sphere
            : Location19_Game3_Figure.Star;
        if (kind == Location19_Game3_Figure.Sphere) figureSphere--;
        else if (kind == Location19_Game3_Figure.Star) figureStar--;
        else figureTriangle--;
        return kind;
    }

    /// <summary>Every slot of every planet holds a figure of that planet's kind.</summary>
    public bool IsSolved()
    {
        // An empty slot counts as unsolved, so the held figure must be back in a slot before this
        // is asked.
        for (int p = 0; p < planets.Length; p++)
            foreach (GameObject figure in planets[p].figures)
                if (!figure || !figure.TryGetComponent(out Location19_Game3_Figure record) || record.figure != p) return false;
        return true;
    }

    /// <summary>Picks up the figure of a slot, or, with <paramref name="_index"/> -1, ends holding.</summary>
    public void TakeFigure(int _index, int _planet)
    {
        if (_index == -1)
        {
            Drop();
            return;
        }
        // The trailing point starts at the hand, so the movement sound begins from silence rather
        // than with a jump.
        if (main && main.handPlayer) audioDistanceHand = main.handPlayer.position;
        if (audioTake) audioTake.RandomPlay();
        timeFigureLerp = 0f;
        if (main) main.handAddPosition = new Vector3(0f, 0f, 0.015f);
        // Figures stop taking clicks and markers start, so the hand can now choose only a slot.
        // This runs before the slot is emptied, so the picked figure is switched off too.
        SwitchFigures(false);
        SwitchPlaces(true);
        if (_planet < 0 || _planet >= planets.Length || _index < 0 || _index >= planets[_planet].figures.Length) return;
        GameObject figure = planets[_planet].figures[_index];
        if (!figure) return;
        // Leaving the planet keeps its spin from carrying the held figure along.
        figure.transform.SetParent(transform);
        figureHold = figure;
        figurePosWas = figure.transform.position;
        placeChangeWas = planets[_planet].triggersPlace[_index].GetComponent<Location19_Game3_Place>();
        // With the slot empty, the glide in Update no longer pulls this figure back while StepHold
        // moves it.
        planets[_planet].figures[_index] = null;
        int kind = figure.GetComponent<Location19_Game3_Figure>().figure;
        if (hand)
            for (int k = 0; k < Kinds; k++) hand.SetBool(HoldBools[k], k == kind);
    }

    /// <summary>
    /// Undoes what TakeFigure switched. The figure must already be back in a slot, because
    /// SwitchFigures reaches only figures found in the slots and would otherwise leave it
    /// unclickable.
    /// </summary>
    private void Drop()
    {
        if (audioDrop) audioDrop.RandomPlay();
        if (hand)
            foreach (string held in HoldBools) hand.SetBool(held, false);
        if (main) main.handAddPosition = Vector3.Zero;
        SwitchFigures(true);
        SwitchPlaces(false);
    }

    /// <summary>
    /// Lets all slotted figures take clicks or not; switching off also clears a press already
    /// noted. Nothing changes while time is stopped.
    /// </summary>
    private void SwitchFigures(bool on)
    {
        if (Time.timeScale <= 0f) return;
        foreach (Location19_Game3_Planet planet in planets)
            foreach (GameObject figure in planet.figures)
            {
                if (!figure || !figure.TryGetComponent(out Location19_TriggerClick click)) continue;
                click.active = on;
                if (!on) click.mouseClick = false;
                click.CheckCast();
            }
    }

    private void SwitchPlaces(bool on)
    {
        foreach (Location19_Game3_Planet planet in planets)
            foreach (GameObject marker in planet.triggersPlace)
                if (marker && marker.TryGetComponent(out Location19_Game3_Place place)) place.Activation(on);
    }

    protected override void Start()
    {
        transform.localScale = new Vector3(0.75f, 0.75f, 0.75f);
        // The stock must be full before the loop below, since every DealKind call takes one from
        // it.
        figureSphere = figureStar = figureTriangle = PerKind;
        for (int p = 0; p < planets.Length; p++)
        {
            Location19_Game3_Planet planet = planets[p];
            // The length of figures, set beforehand, decides how many slots a planet has; its
            // contents are overwritten here.
            planet.triggersPlace = new GameObject[planet.figures.Length];
            for (int i = 0; i < planet.figures.Length; i++)
            {
                Vector3 slot = i < positionsPlacesFigure.Length ? positionsPlacesFigure[i] : Vector3.Zero;
                GameObject figure = Instantiate(figureTemplate, planet.planet);
                figure.transform.localPosition = slot;
                figure.SetActive(true);
                int kind = DealKind();
                // A figure wears the mesh of the planet that collects its kind, not of the planet
                // it is dealt to, which is how the player can tell where it belongs.
                if (kind < planets.Length && figure.TryGetComponent(out MeshFilter shape)) shape.sharedMesh = planets[kind].meshPlanet;
                figure.GetComponent<Location19_Game3_Figure>().StartComponent(this, p, kind, i);
                planet.figures[i] = figure;
                GameObject marker = Instantiate(placeTriggerTemplate, planet.planet);
                planet.triggersPlace[i] = marker;
                marker.GetComponent<Location19_Game3_Place>().StartComponent(main, this, p, i);
                marker.transform.localPosition = slot;
                marker.SetActive(true);
            }
        }
        // The templates can go only after the last copy is made; the copies live on without them.
        Destroy(figureTemplate);
        Destroy(placeTriggerTemplate);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (timeScale < 1f)
        {
            // Growth takes five seconds, from 0.75 to full size. Where the curve gives 0.5, the
            // size is 0.75 + 0.125 = 0.875.
            timeScale = MathF.Min(timeScale + 0.2f * dt, 1f);
            float size = 0.75f + 0.25f * cameraAnimation.Evaluate(timeScale);
            transform.localScale = new Vector3(size, size, size);
        }
        StepCamera(dt);
        for (int p = 0; p < planets.Length && p < PlanetSpin.Length; p++)
            if (planets[p].planet) planets[p].planet.localRotation *= Quaternion.Euler(0f, PlanetSpin[p] * dt, 0f);
        // Each figure turns in place and closes a share of the distance to its slot, 20% in a
        // frame of 0.02 s. This glide is what carries swapped and dropped figures home, as Put
        // does not move them.
        foreach (Location19_Game3_Planet planet in planets)
            for (int i = 0; i < planet.figures.Length; i++)
            {
                GameObject figure = planet.figures[i];
                if (!figure) continue;
                figure.transform.localRotation *= Quaternion.Euler(0f, 45f * dt, 0f);
                if (i < positionsPlacesFigure.Length)
                    figure.transform.localPosition = Vector3.LerpClamped(figure.transform.localPosition, positionsPlacesFigure[i], 10f * dt);
            }
        if (figureHold) StepHold(dt);
        StepHandSound(dt);
        if (main)
        {
            Vector3 target = main.positionHand;
            // Beyond the range, the hand is scaled back along its own direction: (0.6, 0.8) has
            // length 1 and becomes (0.42, 0.56).
            float d = MathF.Sqrt(target.X * target.X + target.Z * target.Z);
            if (d > HandRange) main.positionHand = new Vector3(HandRange * target.X / d, 50f, HandRange * target.Z / d);
        }
    }

    private void StepCamera(float dt)
    {
        if (!main || main.timeStartGame <= 1f || !main.handPlayer) return;
        Vector3 at = main.handPlayer.position;
        // The camera moves less than the hand: a hand at X 0.6 puts it at 0.5.
        Vector3 follow = new(at.X / 1.2f, 51f, at.Z / 1.2f - 0.5f);
        if (timeAnimationCamera >= 1f)
        {
            main.positionCamera = follow;
            return;
        }
        timeAnimationCamera = MathF.Min(timeAnimationCamera + dt, 1f);
        // Clamped because an edited curve may leave 0 to 1. The blend ends exactly on the follow
        // position, so the change to plain following does not jump.
        float e = Mathf.Clamp01(cameraAnimation.Evaluate(timeAnimationCamera));
        if (cameraTarget) cameraTarget.localRotation = Quaternion.Lerp(Quaternion.Euler(45f, 0f, 0f), Quaternion.Euler(60f, 0f, 0f), e);
        main.positionCamera = Vector3.Lerp(new Vector3(0f, 51f, -1f), follow, e);
    }

    private void StepHold(float dt)
    {
        // The figure reaches the hand in a quarter of a second; the blend starts from a fixed
        // point, so it arrives even if the hand keeps moving.
        timeFigureLerp = MathF.Min(timeFigureLerp + 4f * dt, 1f);
        if (main && main.handPlayer)
        {
            figureHold.transform.position = Vector3.Lerp(figurePosWas, main.handPlayer.position, timeFigureLerp);
            figureHold.transform.rotation = Quaternion.LerpClamped(figureHold.transform.rotation, main.handPlayer.rotation, 10f * dt);
        }
        if (!MobileInput.GetButtonUp("MouseClick")) return;
        Location19_Game3_Place origin = placeChangeWas;
        if (placeChangeNow && placeChangeNow != origin)
        {
            // The figure in the target slot is read before Put overwrites that slot, then goes to
            // the origin. If the target is empty, the origin just stays empty.
            Location19_Game3_Place target = placeChangeNow;
            GameObject other = planets[target.indexPlanet].figures[target.index];
            if (other) Put(other, origin.indexPlanet, origin.index);
            Put(figureHold, target.indexPlanet, target.index);
        }
        else Put(figureHold, origin.indexPlanet, origin.index);
        // The hold ends only after the figure is in its slot, so that the drop below makes it
        // clickable again and IsSolved counts it.
        figureHold = null;
        TakeFigure(-1, 0);
        if (IsSolved() && !solved)
        {
            solved = true;
            if (main) main.Finish(new Vector3(0.3f, 50.1f, -0.3f), 50f, new Vector3(0f, 1f, -0.5f));
        }
    }

    /// <summary>Sets a figure into a slot: that planet becomes its parent, and it glides to the slot's place.</summary>
    private void Put(GameObject figure, int planet, int index)
    {
        // Parent, slot array and the figure's own record change together; the figure passes its
        // record back to TakeFigure when clicked, so a stale one would pick from the wrong slot.
        figure.transform.SetParent(planets[planet].planet);
        planets[planet].figures[index] = figure;
        figure.GetComponent<Location19_Game3_Figure>().Replace(planet, index);
    }

    private void StepHandSound(float dt)
    {
        if (!audioHandMove) return;
        if (figureHold && main && main.handPlayer)
        {
            // The faster the hand moves, the further this point lags: a lag of 0.25 gives volume
            // 0.5, and a resting hand fades to silence. After a drop the volume falls by 2 per
            // second instead.
            audioDistanceHand = Vector3.LerpClamped(audioDistanceHand, main.handPlayer.position, 5f * dt);
            audioHandMove.volume = 2f * Vector3.Distance(audioDistanceHand, main.handPlayer.position);
        }
        else if (audioHandMove.volume > 0f) audioHandMove.volume = MathF.Max(audioHandMove.volume - 2f * dt, 0f);
    }
}
