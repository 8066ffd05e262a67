/// <summary>Where she goes: the spot nearest to the player in the player's room, an ordered point, or aside when blocking the way.</summary>
public partial class Location34_Communication
{
    private const float NearEnough = 1.5f, AsideFarthest = 6f, SpotApart = 0.3f;

    /// <summary>Walks to the spot of the player's room nearest to them, unless she or the player already stands near it.</summary>
    public void CheckNearPosition()
    {
        checkNearPosition = 0f;
        if (kavi == null || playerT == null || positionsForKavi.Length == 0) return;
        Transform spot = NearestSpot();
        if (spot == null) return;
        Vector3 her = kaviBody.position;
        if (Vector3.Distance(spot.position, her) < NearEnough || Vector3.Distance(playerT.position, her) < NearEnough) return;
        WalkTo(spot);
    }

    /// <summary>The spot of the player's room nearest to the player but not under their feet; else the first spot of all.</summary>
    public Transform NearestSpot()
    {
        Transform best = null;
        float bestDistance = 1000f;
        foreach (Location34_PositionForKavi position in positionsForKavi)
        {
            if (position.room != roomPlayer || position.target == null) continue;
            float distance = Vector3.Distance(position.target.position, playerT.position);
            if (distance > SpotApart && distance < bestDistance) (best, bestDistance) = (position.target, distance);
        }
        return best ? best : positionsForKavi[0].target;
    }

    private void WalkTo(Transform spot)
    {
        if (kavi.lookLife) kavi.lookLife.activeBodyIK = false;
        kavi.AiWalkToTarget(spot, eventWalkReady, IdleAfter());
        KaviGoPoint(spot.position);
        LookAfter();
        eventWalkStart.Invoke();
    }

    /// <summary>Walks to a point a scene orders; nothing when she already stands there.</summary>
    public void KaviWalkToPoint(Transform point)
    {
        if (kavi == null || point == null) return;
        if (Vector3.Distance(kaviBody.position, point.position) < 0.1f && Standing()) return;
        kaviNeedToPoint = true;
        WalkTo(point);
    }

    /// <summary>Reserves her destination with the place-holder, which grows only once she is there.</summary>
    public void KaviGoPoint(Vector3 point)
    {
        if (capsulePlaceKavi == null) return;
        capsulePlaceKavi.gameObject.SetActive(true);
        capsulePlaceKavi.transform.position = point;
        capsulePlaceKavi.radius = 0f;
        capsulePlaceKavi.enabled = false;
    }

    /// <summary>Her arrival: she turns to the player, holds a moment and stays a while before looking for another spot.</summary>
    public void KaviStopPoint()
    {
        if (kavi && kavi.lookLife) kavi.lookLife.activeBodyIK = true;
        timeStopNextCheck = Random.Between(5f, 10f);
        timeRotateToPlayer = 0.3f;
        timeFinishPoint = 0.4f;
        if (capsulePlaceKavi) capsulePlaceKavi.gameObject.SetActive(false);
    }

    /// <summary>Steps aside to the first spot of the player's room 1.5 to 6 m from them.</summary>
    public void KaviBlockPlayer()
    {
        checkNearPosition = 0f;
        if (kavi == null || playerT == null) return;
        Location34_PositionForKavi aside = Array.Find(positionsForKavi, position => position.room == roomPlayer && position.target
            && Vector3.Distance(position.target.position, playerT.position) is > NearEnough and < AsideFarthest);
        if (aside == null)
        {
            Debug.Log("Отхожу");
            return;
        }
        timeCheckPointStopMove = 4f;
        if (Vector3.Distance(aside.target.position, kaviBody.position) >= NearEnough) WalkTo(aside.target);
    }

    /// <summary>Her look goes to what she should look at after walking, else to the player.</summary>
    public void LookAfter()
    {
        if (kavi == null || kavi.lookLife == null) return;
        if (objectLookAfter) kavi.lookLife.LookOnObject(objectLookAfter.transform);
        else kavi.lookLife.LookOnPlayer();
    }

    public void ChangeLookAfter(GameObject target) => objectLookAfter = target;

    public void ChangeLookAfterPlayer() => objectLookAfter = null;

    public void UpdateCapsulaPosition()
    {
        if (capsulePlaceKavi && kavi) capsulePlaceKavi.transform.position = kaviBody.position;
    }

    private Transform kaviBody => kavi.animKavi ? kavi.animKavi.transform : kavi.transform;

    private bool Standing() => kavi == null || kavi.nma == null || !kavi.nma.enabled;
}
