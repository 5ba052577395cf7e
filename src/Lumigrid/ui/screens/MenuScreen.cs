namespace Lumigrid;

public class MenuScreen : Component;
