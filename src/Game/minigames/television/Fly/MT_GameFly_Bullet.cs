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

    public void StartComponent(bool player, MT_GameFly game, float addedSpeed)
    {
        isPlayer = player;
        timeDontDestroy = 3f;
        speedBullet += addedSpeed;
        if (player)
        {
            transform.localRotation = Quaternion.Euler(-90f, 0f, 0f);
            return;
        }
        gameObject.layer = MT_GameFly.EnemyLayer;
        main = game;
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
        if (explodeTemplate)
        {
            GameObject burst = Instantiate(explodeTemplate, transform.parent);
            burst.transform.position = transform.position;
            burst.SetActive(true);
        }
        Delete();
    }

    private bool gone;

    private void Delete()
    {
        gone = true;
        if (!isPlayer && main) main.bulletEnemy.Remove(gameObject);
        Destroy(gameObject);
    }
}
