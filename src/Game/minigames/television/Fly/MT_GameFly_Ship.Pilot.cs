/// <summary>
/// Kavi's pilot: she wanders about the lower field, lines up under a random enemy, fires when one is ahead, and sidesteps
/// enemies and enemy shots that are about to reach her. Her looks ahead run every eighth frame.
/// </summary>
public partial class MT_GameFly_Ship
{
    private const float LookAhead = 10f, ShotRadius = 1.5f, SteerReach = 1.25f;

    [NonSerialized] public RaycastHit hit;
    [NonSerialized] public Vector3 positionNeed, positionNeedLerp;
    [NonSerialized] public int timeCheck;

    /// <summary>Time left on a chosen manoeuvre; after a win, the speed of the fly-off.</summary>
    [NonSerialized] public float moveNeed;

    [NonSerialized] public float timeRandomPosition;

    /// <summary>What her looks ahead see: the enemies and their shots.</summary>
    public LayerMask layerEnemy = 1 << MT_GameFly.EnemyLayer;

    /// <summary>Steps aside: to the point, kept on the field and at least 2 from her, for a second.</summary>
    public void NeedMoveFromEnemy(Vector3 p)
    {
        positionNeed = new Vector3(Math.Clamp(p.X, -9f, 9f), 0f, Math.Clamp(p.Z, -5f, 5f));
        Vector3 here = transform.localPosition;
        Vector3 away = positionNeed - here;
        if (away.Length() < 1f) positionNeed = here + away.normalized * 2f;
        if (positionNeed.X < -9f) positionNeed.X += 9f;
        else if (positionNeed.X > 9f) positionNeed.X -= 9f;
        moveNeed = 1f;
    }

    private void StartPilot()
    {
        Wander();
        positionNeedLerp = positionNeed;
    }

    private void Wander()
    {
        timeRandomPosition = Random.Between(0.5f, 2f);
        positionNeed = new Vector3(Random.Between(-5f, 5f), 0f, Random.Between(-9f, -3f));
        moveNeed = timeRandomPosition * 0.5f;
    }

    private void Pilot(float dt)
    {
        Vector3 here = transform.localPosition;
        Vector3 towards = positionNeed - positionNeedLerp;
        if (towards.Length() >= 1e-5f) positionNeedLerp += Vector3.Normalize(towards) * MathF.Min(10f * dt, towards.Length());
        Vector3 target = here + Vector3.ClampMagnitude(positionNeedLerp - here, SteerReach);
        transform.localPosition = Vector3.Lerp(here, target, Mathf.Clamp01(dt * 8f));
        float roll = positionNeed.X > here.X + 0.5f ? -30f : positionNeed.X < here.X - 0.5f ? 30f : 0f;
        Roll(roll, dt);
        if (timeCheck++ % 8 == 0) CheckKavi();
        timeCheck %= 8;
        Manoeuvre(dt);
        Dodge(dt);
        positionNeed = new Vector3(Math.Clamp(positionNeed.X, -9f, 9f), 0f, Math.Clamp(positionNeed.Z, -5f, 5f));
    }

    private void Manoeuvre(float dt)
    {
        if (moveNeed > 0f && (moveNeed -= dt) < 0f) moveNeed = 0f;
        if (moveNeed != 0f) return;
        if ((timeRandomPosition -= dt) < 0f) Wander();
        if (moveNeed != 0f) return;
        if (positionNeed.X < -5f) (positionNeed, moveNeed) = (new Vector3(Random.Between(0f, 5f), 0f, Random.Between(-9f, -3f)), 2f);
        else if (positionNeed.X > 5f) (positionNeed, moveNeed) = (new Vector3(Random.Between(-5f, 0f), 0f, Random.Between(-9f, -3f)), 2f);
    }

    /// <summary>Enemies and shots are judged where they will be a few frames on, so she leaves before they arrive.</summary>
    private void Dodge(float dt)
    {
        if (!main) return;
        Vector3 here = transform.localPosition;
        foreach (GameObject enemy in main.shipsEnemy)
        {
            if (!enemy || !enemy.TryGetComponent(out MT_GameFly_ShipEnemy ship)) continue;
            Vector3 ahead = enemy.transform.localPosition - new Vector3(0f, 0f, 10f * ship.speed * dt);
            if (Vector3.Distance(ahead, here) < ship.radiusShip + 3f) NeedMoveFromEnemy(here + (here - ahead).normalized * 2f);
        }
        foreach (GameObject shot in main.bulletEnemy)
        {
            if (!shot || !shot.TryGetComponent(out MT_GameFly_Bullet bullet)) continue;
            Vector3 ahead = shot.transform.localPosition - new Vector3(0f, 0f, 10f * bullet.speedBullet * dt);
            if (Vector3.Distance(ahead, here) < 2.25f) NeedMoveFromEnemy(here + (here - ahead).normalized * 2f);
        }
    }

    private void CheckKavi()
    {
        Vector3 from = transform.position;
        if (timeShot <= 0f && Physics.SphereCast(from, ShotRadius, Vector3.UnitZ, out hit, LookAhead, layerEnemy))
        {
            if (hit.collider.TryGetComponent(out MT_GameFly_ShipEnemy _)) Shot();
            else NeedMoveFromEnemy(new Vector3(hit.point.X - ParentX() + 0.01f, 0f, transform.localPosition.Z));
        }
        if (timeShot <= 0f && Physics.Raycast(from, Vector3.UnitZ, out hit, LookAhead, layerEnemy) && hit.collider.TryGetComponent(out MT_GameFly_ShipEnemy _))
            Shot();
        if (moveNeed != 0f || !main || main.shipsEnemy.Count == 0) return;
        GameObject aim = main.shipsEnemy[Random.Between(0, main.shipsEnemy.Count - 1)];
        if (!aim) return;
        Vector3 e = aim.transform.localPosition;
        moveNeed = 2f;
        positionNeed = new Vector3(e.X + Random.Between(-1f, 1f), 0f, Math.Clamp(e.Z - 3f, -9f, -4f));
    }

    /// <summary>The hit point is in the world; her targets are in the field's own space.</summary>
    private float ParentX() => transform.parent ? transform.parent.position.X : 0f;
}
