namespace Gravenmoor.Game.Hub;

/// <summary>The places of the tutorial's dialogs in the camp's list.</summary>
public static class CampDialog
{
    public const int Arrival = 0;
    public const int Named = 1;
    public const int AtShrine = 2;
    public const int LightTheLamp = 4;
    public const int FirstBattle = 5;
    public const int Sell = 6;
    public const int BuyLamp = 7;
    public const int BuyPower = 8;
    public const int SecondBattle = 10;
    public const int RaiseBase = 11;
    public const int Train = 12;
}
