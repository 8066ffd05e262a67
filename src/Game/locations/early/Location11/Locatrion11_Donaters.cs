/// <summary>A marker that chapter 11's scene data may carry; it has no fields or operations.</summary>
public class Locatrion11_Donaters : Behaviour
{
}
