// The pizza's cheese work: grating by strokes of the hand (mini-game 0) and spreading handfuls over the dough (mini-game 2).
public partial class Location21_Cooking
{
    /// <summary>Grater travel and grated cheese per unit of look motion; grating is done past <see cref="GrateNeed"/>.</summary>
    public const float GrateRate = 0.005f, GrateNeed = 20f;

    /// <summary>Seconds of cheese in one handful; the spreading hand's reach on the dough around its centre.</summary>
    public const float Handful = 5f, SpreadRadius = 0.18f, SpotReach = 0.05f;

    public static readonly Vector3 GrateFrom = new(6.94f, 1.15f, -2.205f), GrateTo = new(6.93f, 1.05f, -2.21f);
    public static readonly Vector3 GrateTurnFrom = new(-10.15f, 236.3f, 89.75f), GrateTurnTo = new(-15.5f, 236.3f, 89.75f);
    public static readonly Vector3 ElbowGrate = new(2f, 0.5f, -0.5f);
    public static readonly Vector3 SpreadCentre = new(7.655f, 1f, -0.34f), SpreadTurn = new(-90f, 180f, -7.5f);

    public ParticleSystem cheeseParticles;
    public GameEvent animationPlayerReadyCutCheese = new(), animationPlayerTakeAgainCheese = new(), animationPlayerReadyAddedCheese = new();
    public AnimationClip animationPlayerAddCheese;
    public ParticleSystem cheeseInHand;
    public Location21_Cooking_CheeseDisk[] cheeseDisk = [];

    public void PizzaPlayerStartCheeseDough()
    {
        if (scrpm && animationPlayerAddCheese) scrpm.AnimationOtherBlend(animationPlayerAddCheese);
        (progress, progressOffest, gameCooking, inputIntensity, inputIntensityNeed, game) = (0f, 0f, GameSpread, 0f, true, false);
    }

    /// <summary>A fresh handful of cheese: five seconds of spreading.</summary>
    public void PizzaPlayerCheeseCanAdd()
    {
        (game, progressOffest, movePlane) = (true, Handful, Vector2.Zero);
        IKActivation(true);
    }

    /// <summary>
    /// One frame of grating with the look axis: the grater travels with the hand, and only a forward stroke short of the end of
    /// the travel grates. True once enough is grated.
    /// </summary>
    public static bool GrateStep(ref float travel, ref float grated, float axis)
    {
        travel = Mathf.Clamp01(travel + axis * GrateRate);
        bool grating = axis > 0f && travel < 1f;
        if (grating) grated += axis * GrateRate;
        return grated > GrateNeed;
    }

    private void Grate(float axis)
    {
        bool wasGrating = axis > 0f && inputIntensity + axis * GrateRate < 1f;
        bool done = GrateStep(ref inputIntensity, ref progress, axis);
        if (cheeseParticles)
        {
            if (wasGrating && !cheeseParticles.isPlaying) cheeseParticles.Play();
            else if (!wasGrating && cheeseParticles.isPlaying) cheeseParticles.Stop();
        }
        if (elbowRightPlayer)
            elbowRightPlayer.localPosition = Vector3.Lerp(elbowRightPlayer.localPosition, ElbowGrate, Mathf.Clamp01(5f * Time.deltaTime));
        if (pivotHandRight)
        {
            float i = Mathf.Clamp01(inputIntensity);
            pivotHandRight.position = Vector3.Lerp(GrateFrom, GrateTo, i);
            pivotHandRight.rotation = Quaternion.Slerp(Quaternion.Euler(GrateTurnFrom), Quaternion.Euler(GrateTurnTo), i);
        }
        if (!done) return;
        progress += 1f;
        if (cheeseParticles) cheeseParticles.Stop();
        // Stopped before the event, which may start the spreading at once.
        game = false;
        IKActivation(false);
        animationPlayerReadyCutCheese.Invoke();
    }

    /// <summary>Whether a spot of the layer can be reached by the spreading hand at all.</summary>
    public static bool Reachable(Location21_Cooking_CheeseDisk spot) =>
        spot != null && spot.bone && GlobalAM.DistanceFloor(spot.bone.position, SpreadCentre + new Vector3(0f, 0f, SpotReach)) <= SpreadRadius + SpotReach;

    /// <summary>
    /// One frame of rubbing the hand at a point: spots within reach fill, twice as fast up to half, to 1. True once every spot
    /// the hand can reach is full, however many spots the layer has.
    /// </summary>
    public static bool SpreadStep(Location21_Cooking_CheeseDisk[] spots, Vector3 hand, float dt)
    {
        Vector3 palm = hand + new Vector3(0f, 0f, SpotReach);
        bool done = true;
        foreach (Location21_Cooking_CheeseDisk spot in spots)
        {
            if (spot == null || !spot.bone) continue;
            if (GlobalAM.DistanceFloor(spot.bone.position, palm) <= SpotReach)
            {
                spot.intensity += 2f * dt;
                if (spot.intensity < 0.5f) spot.intensity += 2f * dt;
                spot.intensity = MathF.Min(spot.intensity, 1f);
            }
            Vector3 local = spot.bone.localPosition;
            spot.bone.localPosition = local with { Z = spot.intensity * 0.017f - 0.003f };
            if (spot.intensity < 1f && Reachable(spot)) done = false;
        }
        return done;
    }

    private void Spread(float dt)
    {
        MobileActionAvailability.Offer(KeyCode.E);
        bool rubbing = MobileInput.GetButton("Interactive") || MobileInput.GetMouseButton(0);
        if (rubbing) RubCheese(dt);
        else if (cheeseInHand && cheeseInHand.isPlaying) cheeseInHand.Stop();
        if (!game) return;
        movePlane += new Vector2(MobileInput.GetAxis("Mouse X"), MobileInput.GetAxis("Mouse Y")) * 0.0025f;
        if (movePlane.Length() > SpreadRadius) movePlane = Vector2.Normalize(movePlane) * SpreadRadius;
        if (!pivotHandRight) return;
        pivotHandRight.position = new Vector3(movePlane.X + SpreadCentre.X, SpreadCentre.Y, movePlane.Y + SpreadCentre.Z);
        pivotHandRight.rotation = Quaternion.Euler(SpreadTurn);
    }

    private void RubCheese(float dt)
    {
        if (scrpm)
        {
            scrpm.AnimationFloatSet(true, 1f);
            scrpm.AnimationFloatSet(false, 1f);
        }
        Vector3 hand = pivotHandRight ? pivotHandRight.position : SpreadCentre;
        if (SpreadStep(cheeseDisk, hand, dt))
        {
            StopSpreading();
            animationPlayerReadyAddedCheese.Invoke();
            return;
        }
        progressOffest -= dt;
        if (progressOffest > 0f)
        {
            if (cheeseInHand && !cheeseInHand.isPlaying) cheeseInHand.Play();
            return;
        }
        StopSpreading();
        animationPlayerTakeAgainCheese.Invoke();
    }

    private void StopSpreading()
    {
        if (cheeseInHand) cheeseInHand.Stop();
        IKActivation(false);
        game = false;
    }
}

/// <summary>One spot of the pizza's cheese layer: its bone, and how much cheese lies there (0..1).</summary>
public class Location21_Cooking_CheeseDisk
{
    public Transform bone;
    public float intensity;
}
