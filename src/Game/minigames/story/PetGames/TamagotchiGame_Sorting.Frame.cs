/// <summary>The sorting game's frame: the release of the pile, the item in hand, the throws and the floor at height 9.</summary>
public partial class TamagotchiGame_Sorting
{
    private const float ReleaseGap = 0.2f, Floor = 9f, FloorPut = 9.05f;

    protected override void Update()
    {
        // The throws and the floor check still run after the last release, so a late throw or fall
        // is finished.
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        Release(dt);
        if (heldItem)
        {
            Transform t = heldItem.transform;
            t.position += (HoldingSpot - t.position) * PetSound.Ease(15f);
        }
        foreach (TamagotchiGame_Sorting_ItemAnimation entry in items) Throw(entry, dt);
        foreach (TamagotchiGame_Sorting_ItemAnimation entry in items) KeepAboveFloor(entry.item);
    }

    private void Release(float dt)
    {
        if (timeStart > 0f)
        {
            timeStart -= dt;
            return;
        }
        // The first item falls about 0.7 s after a restart: 0.5 s of timeStart, then one gap of
        // 0.2 s. The index moves on even past a missing item, so a hole in the list costs one gap
        // and does not stop the pile.
        if (itemIndexStart >= items.Length) return;
        timeItemStart += dt;
        if (timeItemStart < ReleaseGap) return;
        timeItemStart = 0f;
        GameObject next = items[itemIndexStart++].item;
        TamagotchiGame_Sorting_Item item = next ? next.GetComponent<TamagotchiGame_Sorting_Item>() : null;
        if (item) item.StartItem();
    }

    private void Throw(TamagotchiGame_Sorting_ItemAnimation entry, float dt)
    {
        if (!entry.animationPlay || entry.timeAnimation >= 1f || !entry.item) return;
        // At 2.5 per second a leg lasts 0.4 s.
        entry.timeAnimation += 2.5f * dt;
        if (entry.timeAnimation > 1f)
        {
            entry.timeAnimation = 1f;
            TamagotchiGame_Sorting_Item item = entry.item.GetComponent<TamagotchiGame_Sorting_Item>();
            // The throw ends here for a right box or for the way back. A wrong box turns it round
            // instead: the clock restarts from the box point towards ReturnSpot, and stopAnimaiton
            // makes the next arrival take this branch and let the item fall.
            if (entry.right || entry.stopAnimaiton)
            {
                if (item) item.StartItem();
                entry.animationPlay = false;
                if (entry.right) PetSound.PlayRandom(audioBoxDropItem, soundsBoxDropItem);
            }
            else
            {
                entry.timeAnimation = 0f;
                entry.positionStart = entry.positionEnd;
                entry.positionEnd = ReturnSpot;
                PetClickTarget.Switch(entry.item, true);
                entry.stopAnimaiton = true;
                if (item) item.NoRight();
            }
        }
        float c = Mathf.Clamp01(entry.timeAnimation);
        // The curve's height sits on the end point and is scaled by c in the Lerp, so a curve
        // value of 1 at c = 0.5 lifts the item by 0.5.
        Vector3 end = entry.positionEnd + new Vector3(0f, animaitonItemDrop.Evaluate(c), 0f);
        entry.item.transform.position = Vector3.Lerp(entry.positionStart, end, c);
    }

    private static void KeepAboveFloor(GameObject item)
    {
        if (!item || item.transform.position.Y >= Floor) return;
        // The new height lies just above the limit, so the next frame does not catch the item
        // again. Clearing the velocity stops the old fall from carrying it straight back down.
        item.transform.position = item.transform.position with { Y = FloorPut };
        Rigidbody body = item.GetComponent<Rigidbody>();
        if (body && !body.isKinematic) body.velocity = Vector3.Zero;
    }
}
