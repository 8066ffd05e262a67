/// <summary>
/// After the finish line: the camera spin, the two cars that drive up and explode, the flash that opens the boss act; and the
/// game's own space, in which the roads lie (the cabinet makes the game above the world's origin).
/// </summary>
public partial class CarSpace_Main
{
    public const float FinishStraightZ = 165f;
    private static readonly float[] FinishStageSeconds = [1.5f, 2.5f, 7.5f, 1f, 2f];
    private static readonly (float ahead, float z)[] AmbushPlaces = [(11f, 170.55f), (6f, 159f)];
    private const float AmbushHeight = 0.5f;

    /// <summary>A point of the roads, in the game's own space, as a world position.</summary>
    public Vector3 OnRoad(Vector3 point) => transform.TransformPoint(point);

    /// <summary>A world position in the game's own space, where the roads lie.</summary>
    public Vector3 RoadOf(Vector3 world) => transform.InverseTransformPoint(world);

    private void RaceFinishStages(float dt)
    {
        while (finishTimeAnimaitonIndex < FinishStageSeconds.Length && finish)
        {
            finishTimeAnimaiton += dt;
            dt = 0f;
            if (finishTimeAnimaiton < FinishStageSeconds[finishTimeAnimaitonIndex]) return;
            finishTimeAnimaiton = 0f;
            NextFinishStage(++finishTimeAnimaitonIndex);
        }
    }

    private void NextFinishStage(int stage)
    {
        switch (stage)
        {
            case 1:
                carPlayer.timeAnimationCamera = 1f;
                if (finishUI) finishUI.SetActive(true);
                break;
            case 2:
                foreach (GameObject ambush in enemyDestroys)
                {
                    ambush.SetActive(true);
                    if (ambush.TryGetComponent(out CarSpace_Enemy driver)) driver.Play();
                }
                break;
            case 3:
                if (music) music.bossStop = true;
                if (finishUI) Destroy(finishUI);
                AmbushCar(0).Explode();
                break;
            case 4:
                AmbushCar(1).Explode();
                break;
            case 5:
                if (vignetteFinish) Flash(playSound: false);
                foreach (GameObject ambush in enemyDestroys)
                    if (ambush) ambush.GetComponent<CarSpace_Car>().FullDestroy();
                finish = false;
                BossFightStart();
                break;
        }
    }

    private CarSpace_Car AmbushCar(int index) => enemyDestroys[index].GetComponent<CarSpace_Car>();

    protected override void FixedUpdate()
    {
        if (!finish || boss || !carPlayerT) return;
        float step = Time.fixedDeltaTime;
        Vector3 road = RoadOf(carPlayerT.position);
        carPlayerT.position = Vector3.Lerp(carPlayerT.position, OnRoad(road with { Z = FinishStraightZ }), Mathf.Clamp01(Time.deltaTime * 2f));
        carPlayerT.rotation = Quaternion.Slerp(carPlayerT.rotation, Quaternion.Euler(0f, 90f, 0f), Mathf.Clamp01(step * 3f));
        for (int i = 0; i < enemyDestroys.Count && i < AmbushPlaces.Length; i++)
        {
            if (!enemyDestroys[i] || !enemyDestroys[i].activeSelf) continue;
            Transform body = AmbushCar(i).car;
            (float ahead, float z) = AmbushPlaces[i];
            if (RoadOf(body.position).X - road.X > ahead) body.position = OnRoad(new Vector3(road.X + ahead, AmbushHeight, z));
        }
    }
}
