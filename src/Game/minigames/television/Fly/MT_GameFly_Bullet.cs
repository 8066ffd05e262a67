/// <summary>A shot of the space shooter: the ships' fly up and hit enemies, the enemies' fly down and hit the ships.</summary>
public class MT_GameFly_Bullet : Behaviour
{
    private const float FieldEdge = 11f;

    public GameObject explodeTemplate;
    public float speedBullet = 5f;
    [NonSerialized] public MT_GameFly main;
    [NonSerialized] public bool isPlayer;

    /// <summary>Seconds in which it is never cleared away, so a shot from beyond the field's edge still comes in.</summary>
    [NonSerialized] public float timeDontDestroy;

    /// <summary>The template's speed, before a shooter's own speed is added; a shot taken again from the pool starts from it.</summary>
    private float? ownSpeed;

    public void StartComponent(bool player, MT_GameFly game, float addedSpeed)
    {
        isPlayer = player;
        timeDontDestroy = 3f;
        gone = false;
        ownSpeed ??= speedBullet;
        speedBullet = ownSpeed.Value + addedSpeed;
        // A player's shot keeps the game too, to go back to its pool.
        main = game;
        if (player)
        {
            transform.localRotation = Quaternion.Euler(-90f, 0f, 0f);
            return;
        }
        gameObject.layer = MT_GameFly.EnemyLayer;
        if (main) main.bulletEnemy.Add(gameObject);
        transform.localRotation = Quaternion.Euler(-90f, 180f, 0f);
    }

    protected override void Update()
    {
        transform.position -= transform.up * speedBullet * Time.deltaTime;
        if (timeDontDestroy > 0f)
        {
            timeDontDestroy -= Time.deltaTime;
            return;
        }
        float z = transform.localPosition.Z;
        if (z < -FieldEdge || z > FieldEdge) Delete();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Destroying waits for the frame's end: a shot that meets two ships in one step hits only the first.
        if (gone) return;
        if (isPlayer)
        {
            if (!other.TryGetComponent(out MT_GameFly_ShipEnemy enemy)) return;
            enemy.Damage(1);
        }
        else
        {
            if (!other.TryGetComponent(out MT_GameFly_Ship ship) || ship.invulnerable) return;
            ship.Damage();
        }
        if (main) main.Burst(explodeTemplate, transform);
        Delete();
    }

    private bool gone;

    private void Delete()
    {
        gone = true;
        if (!main)
        {
            Destroy(gameObject);
            return;
        }
        if (!isPlayer) main.bulletEnemy.Remove(gameObject);
        main.pool.Give(gameObject);
    }
}
