/// <summary>A marker left on interface objects; it does nothing.</summary>
public class RectTransform_SizeMiddle : Behaviour
{
}
