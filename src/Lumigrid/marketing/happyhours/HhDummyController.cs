namespace Controllers.HappyHours;

public interface IHhController;

public sealed class HhDummyController : IHhController;
