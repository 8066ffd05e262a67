/// <summary>What each kind does when it is neither jumping nor attacking, and its attack events.</summary>
public partial class Shooter_Enemy
{
    private const float NoticeDistance = 10f, ShooterNoticeDistance = 20f, WanderAfter = 10f, HealReach = 10f;

    /// <summary>
    /// The kind picks the routine. For fighters the last two numbers are the distances for chasing
    /// and striking; strike is the larger, so no distance leaves the enemy idle between the two.
    /// </summary>
    private void Behave(float d, float dt)
    {
        switch (typeEnemy)
        {
            case TypeShooterEnemy.health: BehaveHealer(d, dt); break;
            case TypeShooterEnemy.shoot: BehaveShooter(d, dt); break;
            case TypeShooterEnemy.boss: BehaveFighter(d, dt, 3f, 3.25f); break;
            default: BehaveFighter(d, dt, 2f, 2.25f); break;
        }
    }

    private void BehaveFighter(float d, float dt, float chase, float strike)
    {
        if (!agressive)
        {
            // Noticing takes effect at the next call; this one still wanders.
            agressive = d < NoticeDistance;
            Wander(dt);
            return;
        }
        // Aims 0.75 m short of the player, on this enemy's side: with the player at the origin and
        // the enemy at (4, 0, 0), the goal is (0.75, 0, 0).
        if (d > chase) MoveToPoint(playerT.position + ((transform.position - playerT.position) with { Y = 0f }).normalized * 0.75f);
        if (d < strike)
        {
            StartAttack();
            // Comes after the chase, so where both ranges hold, as at 2.1 m for a common fighter,
            // the path just set is dropped and the enemy strikes standing.
            MoveStop();
        }
    }

    private void BehaveHealer(float d, float dt)
    {
        if (move)
        {
            // While running, the healer only notes that it owes a heal; the heal itself starts in
            // the first call after the run has ended, once for each run.
            if (agressive) needHeal = true;
            return;
        }
        if (needHeal)
        {
            StartAttack();
            MoveStop();
            needHeal = false;
        }
        Wander(dt);
        if (d >= NoticeDistance) return;
        // A player who is still near sends it off again, and that run in turn ends in a heal.
        HeallerRun();
        agressive = true;
    }

    private void BehaveShooter(float d, float dt)
    {
        if (!agressive)
        {
            agressive = d < ShooterNoticeDistance;
            Wander(dt);
        }
        else if (move)
        {
            if ((timeCheckShoot += dt) <= 1f) return;
            // The counter must climb from here past 1, so the line of fire is tested every 2 to 3
            // s during a run.
            timeCheckShoot = Random.Between(-2, -1);
            // Only stops here. The next call finds the enemy standing, tests the line again and
            // then either fires or runs on.
            if (CheckShoot()) MoveStop();
        }
        else if (CheckShoot()) StartAttack();
        else ShooterRun();
    }

    private void Wander(float dt)
    {
        if ((timeRandomWalk += dt) <= WanderAfter) return;
        // Starting below zero puts 11 to 20 s between two walks.
        timeRandomWalk = Random.Between(-10, -1);
        MoveToPoint(RandomPoint());
    }

    /// <summary>
    /// With no points the enemy's own position is returned, so a walk leads nowhere.
    /// </summary>
    private Vector3 RandomPoint() =>
        componentMain.pointsShoot.Count == 0 ? transform.position : componentMain.pointsShoot[Random.Between(0, componentMain.pointsShoot.Count - 1)].position;

    /// <summary>The agent walks to the floor under a point.</summary>
    private void MoveToPoint(Vector3 p)
    {
        // The ray starts 0.5 m above the point and is 5 m long, so it finds floor down to 4.5 m
        // below it. If it finds none, the agent keeps the destination it had.
        if (!Physics.Raycast(p + Vector3.Up * 0.5f, Vector3.Down, out RaycastHit floor, 5f, layerFloor)) return;
        // MoveStop leaves the agent stopped, and it would not walk to a new destination without
        // this.
        nma.isStopped = false;
        nma.SetDestination(floor.point);
    }

    private void MoveStop()
    {
        nma.isStopped = true;
        nma.ResetPath();
        if (anim) anim.SetBool("Run", false);
        move = false;
    }

    private static Vector3 Chest(Vector3 feet) => feet + Vector3.Up;

    /// <summary>A free line of fire from this enemy to the player.</summary>
    private bool CheckShoot() => FreeLine(transform.position);

    /// <summary>
    /// Also serves for places the enemy does not stand at yet, which is how RunToPoint tests its
    /// points. The sphere of 0.2 m asks for more room than a thin ray. Both ends are raised alike,
    /// so the distance between the feet is also that between the chests.
    /// </summary>
    private bool FreeLine(Vector3 from)
    {
        Vector3 a = Chest(from), b = Chest(playerT.position);
        return !Physics.SphereCast(a, 0.2f, (b - a).normalized, out _, Vector3.Distance(from, playerT.position), layerShoot);
    }

    private void ShooterRun() => RunToPoint(freeLine ??= FreeLine);

    /// <summary>The healer hides: to a standing point the player cannot see.</summary>
    private void HeallerRun() => RunToPoint(hidden ??= Hidden);

    /// <summary>
    /// True when something in layerShoot lies between the point and the player: the reverse of
    /// FreeLine, tested with a thin line.
    /// </summary>
    private bool Hidden(Vector3 point) => Physics.Linecast(Chest(point), Chest(playerT.position), layerShoot);

    // Made once, so that choosing a point allocates nothing.
    private readonly List<Vector3> candidates = [];
    private Func<Vector3, bool> freeLine, hidden;

    /// <summary>
    /// Draws at random among the points that pass the test. If none passes, the first point is
    /// used, so the enemy still moves; with no points at all it stays. The list is shared by both
    /// tests and must be emptied first.
    /// </summary>
    private void RunToPoint(Func<Vector3, bool> suits)
    {
        List<Transform> points = componentMain.pointsShoot;
        if (points.Count == 0) return;
        candidates.Clear();
        foreach (Transform point in points)
            if (suits(point.position)) candidates.Add(point.position);
        MoveToPoint(candidates.Count > 0 ? candidates[Random.Between(0, candidates.Count - 1)] : points[0].position);
    }

    private void LookAtPlayer(float dt)
    {
        // The height is dropped so that the enemy turns upright and does not tilt toward a player
        // above or below it.
        Vector3 facing = (playerT.position - transform.position) with { Y = 0f };
        if (facing == Vector3.Zero) return;
        transform.rotation = Quaternion.Slerp(transform.rotation, Quaternion.LookRotation(facing.normalized), Mathf.Clamp01(dt * 10f));
    }

    /// <summary>The strike: a fighter's reaches 1.25 m from its striking point, a boss's 1.75 m and it shakes 8 m round.</summary>
    public void Attack()
    {
        Shooter_Player player = playerT.GetComponent<Shooter_Player>();
        Vector3 from = targetAttack ? targetAttack.position : transform.position;
        if (typeEnemy == TypeShooterEnemy.boss)
        {
            // The boss is measured from its own position, the others from their striking point.
            // Its two tests are independent: at 5 m the view shakes without harm, at 1.5 m both
            // happen.
            float d = DistanceFloor(transform.position, playerT.position);
            if (d < 8f) player.cameraHit = 4f;
            if (d < 1.75f) player.Damage(Shooter_Player.NoDirection);
        }
        else if (DistanceFloor(from, playerT.position) < 1.25f) player.Damage(Shooter_Player.NoDirection);
        PlayAttackEffect();
    }

    private void PlayAttackEffect()
    {
        if (!particleAttack) return;
        particleAttack.Play();
        if (particleAttack.TryGetComponent(out Audio_Data voice) && voice.sounds.Length > 0) voice.RandomPlayPitch();
    }

    /// <summary>The voice of a blow or a shot, as its clip winds up.</summary>
    public void AttackSound()
    {
        if (audioAttack && audioAttack.sounds.Length > 0) audioAttack.RandomPlayPitch();
    }

    /// <summary>A footfall of the walk; the boss's shake the view within 10 m.</summary>
    public void Step()
    {
        if (typeEnemy == TypeShooterEnemy.boss && playerT && Vector3.Distance(transform.position, playerT.position) < 10f) PlayerShake(1f);
        Shooter_Sound.PlayVaried(audios, soundsStep, ref indexWasStep);
    }

    public void AttackShoot()
    {
        // For a shooter itemDrop is the projectile, and its template must carry a
        // Shooter_BulletEnemy, which is used unchecked below.
        if (!itemDrop || !componentMain) return;
        Vector3 muzzle = pointShoot ? pointShoot.position : Chest(transform.position);
        // StartComponent aims and turns the ball itself, so the rotation given here lasts only
        // when it finds no direction.
        componentMain.Make(itemDrop, muzzle, transform.rotation).GetComponent<Shooter_BulletEnemy>().StartComponent(muzzle, transform);
        PlayAttackEffect();
    }

    /// <summary>The heal: a shield on itself and on every other non-healer within 10 m.</summary>
    public void Heal()
    {
        if (audioHeal) audioHeal.Play();
        // Shields itself here, which is why the loop leaves this enemy out.
        Shield();
        foreach (GameObject other in componentMain.enemys)
        {
            // Destroyed enemies can still have an entry in the list.
            if (!other) continue;
            if (!other.TryGetComponent(out Shooter_Enemy ally)) break;
            if (ally != this && ally.typeEnemy != TypeShooterEnemy.health && Vector3.Distance(ally.transform.position, transform.position) < HealReach)
                ally.Shield();
        }
    }
}
