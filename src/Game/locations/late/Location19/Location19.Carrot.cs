/// <summary>The carrot that hides in a new spot each time it is found; every full round of spots earns an achievement.</summary>
public partial class Location19
{
    private const int CarrotRemarks = 2;

    [NonSerialized] public int indexCarrotPosition;
    [NonSerialized] public Vector3 carrotScale;

    /// <summary>Progress of the carrot's pop; 1 while it sits still.</summary>
    [NonSerialized] public float timeAnimationCarrot = 1f;

    [NonSerialized] public int indexDialogueCarrot;
    public Transform carrot, carrotParticle;
    public List<TransformFull> positionsCarrot = [];
    public Curve animationCarrot = Curve.Linear(0f, 0f, 1f, 0f);
    public GameObject[] dialogueCarrot = [];

    /// <summary>Kavi's companion behaviour in this house.</summary>
    public Location34_Communication communication;

    /// <summary>The player has found the carrot; ignored while it is still popping from the last find.</summary>
    public void LookOnCarrot()
    {
        if (timeAnimationCarrot != 1f) return;
        if (indexDialogueCarrot < CarrotRemarks)
        {
            if (communication) communication.InteractiveActive(true);
            if (indexDialogueCarrot < dialogueCarrot.Length && dialogueCarrot[indexDialogueCarrot]) dialogueCarrot[indexDialogueCarrot].SetActive(true);
            indexDialogueCarrot++;
        }
        timeAnimationCarrot = 0f;
    }

    private void StepCarrot(float dt)
    {
        if (timeAnimationCarrot >= 1f || !carrot) return;
        timeAnimationCarrot = MathF.Min(timeAnimationCarrot + 5f * dt, 1f);
        carrot.localScale = carrotScale + Vector3.One * animationCarrot.Evaluate(timeAnimationCarrot);
        if (timeAnimationCarrot == 1f) MoveCarrotOn();
    }

    /// <summary>A puff where it was, then on to the next spot; back at the first spot, the achievement.</summary>
    private void MoveCarrotOn()
    {
        if (carrotParticle)
        {
            carrotParticle.SetPositionAndRotation(carrot.position, carrot.rotation);
            carrotParticle.localScale = carrot.localScale;
            if (carrotParticle.TryGetComponent(out ParticleSystem puff)) puff.Play();
            if (carrotParticle.TryGetComponent(out AudioSource sound)) sound.Play();
        }
        if (positionsCarrot.Count == 0) return;
        if (++indexCarrotPosition >= positionsCarrot.Count)
        {
            if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
                achievements.AchievementCompleted(CarrotAchievement);
            indexCarrotPosition = 0;
        }
        TransformFull spot = positionsCarrot[indexCarrotPosition];
        carrot.SetParent(spot.target, keepWorld: true);
        carrot.SetPositionAndRotation(spot.position, Quaternion.Euler(spot.rotation));
        carrot.localScale = carrotScale = spot.scale;
        Transform look = carrot.Find("TG");
        if (look && look.TryGetComponent(out Trigger_MouseEvent trigger)) trigger.ResetTime();
    }
}
