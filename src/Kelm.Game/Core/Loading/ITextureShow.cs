namespace Kelm.Game.Core.Loading;

/// <summary>A graphic that blends from its own picture to a second one.</summary>
public interface ITextureShow
{
    Art? TextureShow { get; set; }
}
