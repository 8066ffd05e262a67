/// <summary>An endless-looking row of arches: fourteen copies of one arch each way, and one that differs, moved along the row.</summary>
public class Location7_InfinityArka : Behaviour
{
    public const float Step = 5.6f;
    public const int EachWay = 14, DifferentShift = 3;

    public GameObject objectExample, objectDifference;

    public void GenerateInfinity()
    {
        if (!objectExample) return;
        objectExample.SetActive(true);
        for (int i = 1; i <= EachWay; i++)
        {
            Copy(-Step * i);
            Copy(Step * i);
        }

        if (objectDifference) objectDifference.transform.localPosition -= new Vector3(Step * DifferentShift, 0f, 0f);
        Destroy(objectExample);
    }

    private void Copy(float x)
    {
        GameObject arch = Instantiate(objectExample, transform);
        arch.transform.localPosition = new Vector3(x, 0f, 0f);
        arch.transform.localRotation = Quaternion.Identity;
    }

    /// <summary>Shifts the differing arch one arch forward (1) or back (0).</summary>
    public void SideTP(int x)
    {
        if (objectDifference) objectDifference.transform.localPosition += new Vector3(x == 1 ? Step : -Step, 0f, 0f);
    }
}
