/// <summary>The race itself: coins, the place on the road's polyline, the start, the finish line with its results, and a restart from the pause menu.</summary>
public partial class CarSpace_Main
{
    public const string TextTable = "MiniGame CarSpace";
    private const int PlaceLabelLine = 2, CoinsLabelLine = 3;
    private const float FinishCutoff = 900f, ResetBlack = 1.1f;
    private static readonly string[] Grades = ["S", "A", "B", "C", "D", "E"];

    /// <summary>The grade letter for a place 1..6, with "+" when every coin was taken; null for any other place.</summary>
    public static string Grade(int place, bool everyCoin) =>
        place is >= 1 and <= 6 ? Grades[place - 1] + (everyCoin ? "+" : "") : null;

    /// <summary>
    /// The index of the road point nearest to a position, searched from the last point down to index 1 so that of equal
    /// distances the higher index wins; a position farther than <paramref name="best"/> from every point keeps <paramref name="index"/>.
    /// </summary>
    public static int NearestRoadIndex(List<Vector3> road, Vector3 position, float best, int index, out float distance)
    {
        distance = best;
        for (int i = road.Count - 1; i >= 1; i--)
        {
            float d = Vector3.Distance(road[i], position);
            if (d >= distance) continue;
            (distance, index) = (d, i);
        }
        return index;
    }

    public void MoneyReset()
    {
        money = 0;
        ShowMoney();
        if (obejctMoneys) Destroy(obejctMoneys);
        obejctMoneys = new GameObject("Coins");
        obejctMoneys.transform.SetParent(worldRacing.transform, keepWorld: false);
        if (!moneyTemplate) return;
        foreach (TransformPositionRotation place in positionsMoney)
        {
            GameObject coin = Instantiate(moneyTemplate, obejctMoneys.transform);
            coin.transform.localPosition = place.position;
            coin.transform.localRotation = Quaternion.Euler(place.rotation);
            coin.SetActive(true);
            coin.GetComponent<CarSpace_Money>().StartComponent(this, carPlayerT);
        }
    }

    /// <summary>One coin more on the counter.</summary>
    public void Money()
    {
        money++;
        ShowMoney();
    }

    private void ShowMoney()
    {
        if (textMoneyCount) textMoneyCount.text = money + "/" + CoinTotal;
    }

    public void CheckPlaceInRace()
    {
        placeInRacing = 1;
        int player = NearestRoadIndex(vectorRoad, carPlayerT.position, 10000f, 0, out _);
        foreach (CarSpace_Main_Enemy rival in enemys)
        {
            if (!rival.carEnemy) continue;
            rival.placeRoad = NearestRoadIndex(vectorRoad, rival.carEnemy.car.position, 1000f, rival.placeRoad, out float distance);
            if (distance < 1000f) rival.distanceMax = distance;
            if (player < rival.placeRoad) placeInRacing++;
        }
        if (textNumberPlace) textNumberPlace.text = placeInRacing + "/" + (enemys.Count + 1);
    }

    /// <summary>The third light: the cars go.</summary>
    public void PlayRacing()
    {
        LockRestart(false);
        foreach (Transform marker in placesCar) marker.localScale = new Vector3(1f, 1f, 0.1f);
        play = true;
        (carPlayer.play, carPlayer.nitroCan) = (true, true);
        carPlayer.NitroCan(true);
        if (textNumberPlace) textNumberPlace.transform.parent.gameObject.SetActive(true);
        foreach (CarSpace_Main_Enemy rival in enemys)
            if (rival.carEnemy && rival.carEnemy.TryGetComponent(out CarSpace_Enemy driver)) driver.Play();
    }

    /// <summary>The finish line: the results, and the car rolls on by itself.</summary>
    public void FinishRacing()
    {
        if (finish || boss) return;
        CheckPlaceInRace();
        finish = true;
        carPlayer.carController.onlyForward = true;
        (carPlayer.play, carPlayer.nitroCan) = (false, true);
        carPlayer.NitroCan(false);
        if (speedCar) speedCar.LowPassLerp(FinishCutoff);
        LockRestart(true);
        if (music) music.racingFinish = true;
        ShowResults();
        if (money == positionsMoney.Count && placeInRacing == 1) Achieve("ACHI_racingfirst");
        if (lines) lines.SetActive(true);
        if (textNumberPlace) Destroy(textNumberPlace.transform.parent.gameObject);
        if (vignetteFinish) Flash(playSound: true);
        foreach (CarSpace_Main_Enemy rival in enemys)
            if (rival.carEnemy) Destroy(rival.carEnemy);
        enemys = [];
    }

    private void ShowResults()
    {
        if (finishInfo.Count < 3) return;
        finishInfo[0].text = GlobalLanguage.GetString(TextTable, PlaceLabelLine) + ": " + (textNumberPlace ? textNumberPlace.text : placeInRacing.ToString());
        finishInfo[1].text = GlobalLanguage.GetString(TextTable, CoinsLabelLine) + ": " + money + "/" + positionsMoney.Count;
        if (Grade(placeInRacing, money == positionsMoney.Count) is { } grade) finishInfo[2].text = grade;
    }

    /// <summary>The pause menu's restart: back on the grid, lights red, coins back; the intro does not play again.</summary>
    public void ResetGame()
    {
        play = false;
        (indexTraficTimer, traficTimer) = (0, RestartLightSeconds);
        timeUpdatePlace = 0f;
        MoneyReset();
        foreach (SpriteRenderer light in traficLights) light.color = LightRed;
        foreach (CarSpace_Main_Enemy rival in enemys)
            if (rival.carEnemy && rival.carEnemy.TryGetComponent(out CarSpace_Enemy driver)) driver.StopRestart(rival.positionOriginal, rival.rotationOriginal);
        foreach (Transform marker in placesCar) marker.localScale = Vector3.One;
        carPlayer.RestartRacing();
        if (screenAlpha) screenAlpha.color = screenAlpha.color.WithAlpha(ResetBlack);
        if (textNumberPlace) textNumberPlace.text = "6/6";
    }

    private void Flash(bool playSound)
    {
        vignetteFinish.gameObject.SetActive(true);
        if (vignetteFinish.img || vignetteFinish.TryGetComponent(out vignetteFinish.img)) vignetteFinish.img.color = Color.White;
        if (playSound && vignetteFinish.TryGetComponent(out AudioSource flash)) flash.Play();
        vignetteFinish.AlphaZeroDeactivated();
    }

    private void LockRestart(bool locked)
    {
        if (!fastmenu || fastmenu.cases.Count < 2) return;
        fastmenu.cases[1].isLock = locked;
        fastmenu.cases[1].ShowLock();
    }

    private static void Achieve(string id)
    {
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
            achievements.AchievementCompleted(id);
    }
}
