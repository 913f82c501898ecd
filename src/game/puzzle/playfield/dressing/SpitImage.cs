using Vexa.Engine;

namespace Tovik;

/// <summary>A developer's tool that cuts a picture into a three by three set of tiles and shows them on nine images.</summary>
public sealed class SpitImage : Behaviour
{
    /// <summary>Tiles along each side of the set.</summary>
    public const int Side = 3;

    /// <summary>The piece size of the developer's example.</summary>
    public const int ExampleTile = 341;

    internal Sprite? exampleImage;
    internal List<Sprite> imageTiles = new();

    /// <summary>The nine images that show the tiles, top row first; set in the scene.</summary>
    internal List<Image> listRawImage = new();

    /// <summary>Cuts the nine tiles, the top strip first since a picture counts its rows from the bottom, and shows them.</summary>
    public void Split(Sprite image, int width, int height)
    {
        for (var n = Side - 1; n >= 0; n--)
        {
            for (var column = 0; column < Side; column++)
            {
                imageTiles.Add(image.Cut(column * width, n * height, width, height));
            }
        }

        for (var i = 0; i < Side * Side && i < listRawImage.Count && i < imageTiles.Count; i++)
        {
            listRawImage[i].Sprite = imageTiles[i];
        }
    }

    public void TestSplit()
    {
        if (exampleImage is not null)
        {
            Split(exampleImage, ExampleTile, ExampleTile);
        }
    }
}
