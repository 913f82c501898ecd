namespace Tovik;

/// <summary>The shared look-ups of <see cref="_BaseBehaviour"/>, offered to any class marked <see cref="IData"/>.</summary>
public static class IDataExt
{
    extension(IData data)
    {
        public ServicesController? Services => _BaseBehaviour.Services;

        public Game Game => _BaseBehaviour.Game;

        public PlayerSecret PlayerData => _BaseBehaviour.PlayerData;

        public GameConfig? Config => _BaseBehaviour.Config;
    }
}
