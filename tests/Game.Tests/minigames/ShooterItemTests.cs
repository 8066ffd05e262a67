/*
 * Checks health pickups and lava bubbles against a hero standing in a quiet arena. The constructor
 * switches off the wave and the lava's own bubbles, so the only objects at work are those a test
 * makes through DropPickup or Bubble. Both helpers instantiate under main.objectLife.
 */
namespace Game.Tests;

public class ShooterItemTests : ShooterTest
{
    public ShooterItemTests()
    {
        main.playWave = false;
        main.bubble = null;
        PutHero(new Vector3(0f, 0f, -9f));
        Step(2);
    }

    private Shooter_Item DropPickup(Vector3 local)
    {
        GameObject pickup = Object.Instantiate(Resources.Load<GameObject>("MiniGames/Shooter/Pickup"), game.transform.position + local,
            Quaternion.Identity, main.objectLife.transform);
        pickup.SetActive(true);
        return pickup.GetComponent<Shooter_Item>();
    }

    /// <summary>
    /// 30 + 50 gives 80, while 70 + 50 would be 120 and is held at 100.
    /// </summary>
    [Theory]
    [InlineData(30f, 80f)]
    [InlineData(70f, 100f)]
    public void APickupHealsFiftyAndNeverAboveTheMaximum(float health, float after)
    {
        Shooter_Item pickup = DropPickup(new Vector3(4f, 0.5f, -9f));
        StepUntil(() => pickup.onFloor, maxFrames: 600);
        hero.health = health;
        // positionFloor is a world position and PutHero adds the game's own, so that is subtracted
        // first.
        PutHero(pickup.positionFloor - game.transform.position);
        Step(2);
        // A taken pickup is destroyed, and a destroyed object converts to false.
        Assert.False(pickup);
        Assert.Equal(after, hero.health);
    }

    [Fact]
    public void APickupIsNotTakenFromHighAbove()
    {
        Shooter_Item pickup = DropPickup(new Vector3(4f, 0.5f, -9f));
        StepUntil(() => pickup.onFloor, maxFrames: 600);
        hero.health = 30f;
        PutHero(pickup.positionFloor - game.transform.position + new Vector3(0f, 2.4f, 0f));
        // Only one frame runs, since the hero falls from 2.4 up and would soon be in reach. His
        // health is low, so a full bar cannot be why the pickup stays.
        Step(1);
        Assert.True(pickup);
    }

    private Shooter_Bubble Bubble(float distance)
    {
        Vector3 at = hero.transform.position + new Vector3(distance, 0f, 0f);
        GameObject bubble = Object.Instantiate(Resources.Load<GameObject>("MiniGames/Shooter/Bubble"), at, Quaternion.Identity, main.objectLife.transform);
        bubble.SetActive(true);
        Step(1);
        return bubble.GetComponent<Shooter_Bubble>();
    }

    /// <summary>
    /// The middle row, at 3 units, lies between the two radii: the view shakes but no health is
    /// lost.
    /// </summary>
    [Theory]
    [InlineData(1.5f, true, true)]
    [InlineData(3f, false, true)]
    [InlineData(5f, false, false)]
    public void ABurstHurtsWithinTwoMetresAndShakesWithinFour(float distance, bool hurts, bool shakes)
    {
        Shooter_Bubble bubble = Bubble(distance);
        // A burst bubble is switched off and not destroyed, so activeSelf marks the burst.
        StepUntil(() => !bubble.gameObject.activeSelf, maxFrames: 200);
        Assert.Equal(hurts, hero.health < 100f);
        Assert.Equal(shakes, hero.cameraHit > 0.5f);
    }

    [Fact]
    public void ABubbleSwellsForTwoSecondsUnlessAShotBurstsIt()
    {
        // Six units is out of harm's reach, so the health lost at the end can only come from the
        // second bubble, at 1.5.
        Shooter_Bubble swelling = Bubble(6f);
        StepSeconds(1.9f);
        Assert.True(swelling.gameObject.activeSelf);
        StepSeconds(0.2f);
        Assert.False(swelling.gameObject.activeSelf);

        Shooter_Bubble shot = Bubble(1.5f);
        var tracer = Object.Instantiate(Resources.Load<GameObject>("MiniGames/Shooter/Tracer"), main.objectLife.transform).GetComponent<Shooter_Bullet>();
        tracer.Shoot(hero.head.position, shot.transform.position, shot.gameObject);
        Step(1);
        Assert.False(shot.gameObject.activeSelf);
        Assert.True(hero.health < 100f);
    }

    [Fact]
    public void TheGameMakesABubbleEveryHalfSecondOverTheLava()
    {
        // Restores the prefab that the constructor removed. In 1.6 seconds a half-second clock
        // fires three times, or four if it was already part way.
        main.bubble = Resources.Load<GameObject>("MiniGames/Shooter/Bubble");
        StepSeconds(1.6f);
        Shooter_Bubble[] bubbles = main.objectLife.GetComponentsInChildren<Shooter_Bubble>();
        Assert.InRange(bubbles.Length, 3, 4);
        Assert.All(bubbles, bubble => Assert.InRange(bubble.transform.position.Z - game.transform.position.Z, -2f, 2f));
    }
}
