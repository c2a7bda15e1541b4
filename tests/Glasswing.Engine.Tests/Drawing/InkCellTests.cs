namespace Glasswing.Engine.Tests;

public sealed class InkCellTests
{
    /// <summary>Sizes that the grid divides evenly, unevenly, and into cells smaller than a pixel.</summary>
    [Theory]
    [InlineData(16, 16)]
    [InlineData(13, 11)]
    [InlineData(5, 3)]
    public void A_cell_is_left_blank_only_where_no_filtering_reaches_ink(int width, int height)
    {
        const int Grid = Raster.InkGrid;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                byte[] alpha = new byte[width * height];
                alpha[y * width + x] = 3;
                ulong cells = Raster.InkCellsOf(alpha, width, height);
                for (int cell = 0; cell < Grid * Grid; cell++)
                {
                    bool reached = Reaches(x, cell % Grid, width) && Reaches(y, cell / Grid, height);
                    Assert.True(reached == ((cells >> cell & 1) != 0), $"pixel ({x}, {y}) of {width}x{height}, cell {cell}");
                }
            }
        }

        byte[] faint = new byte[width * height];
        Array.Fill(faint, (byte)2);
        Assert.Equal(0ul, Raster.InkCellsOf(faint, width, height));
    }

    /// <summary>Whether a pixel's centre lies less than a pixel outside a cell's span, so that sampling in the cell uses it.</summary>
    private static bool Reaches(int pixel, int cell, int side)
    {
        float centre = pixel + 0.5f;
        return centre > cell * side / (float)Raster.InkGrid - 1f && centre < (cell + 1) * side / (float)Raster.InkGrid + 1f;
    }
}
