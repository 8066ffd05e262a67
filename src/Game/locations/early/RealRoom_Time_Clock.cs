/// <summary>The hands of one analogue clock of the real room; any may be left out.</summary>
[Serializable]
public class RealRoom_Time_Clock
{
    public Transform pointerHour, pointerMinute, pointerSecond;
}
