namespace PebbleCat.Game;

public sealed partial class FourRoomSelect : Screen;
