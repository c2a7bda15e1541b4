/*
 * Checks the grids that tell which parts of an image hold ink, one pixel at a time. For each
 * position a blank image gets a single pixel of alpha 3, and each cell's bit is compared with what
 * Reaches works out from the geometry. An image filled with alpha 2 must leave all cells blank, so
 * 3 is the faintest ink.
 */
namespace Glasswing.Engine.Tests;

public sealed class InkCellTests
{
    /// <summary>Sizes that each grid divides evenly, unevenly, and into cells smaller than a pixel.</summary>
    [Theory]
    [InlineData(16, 16, Raster.InkGrid)]
    [InlineData(13, 11, Raster.InkGrid)]
    [InlineData(5, 3, Raster.InkGrid)]
    [InlineData(64, 32, Raster.FineGrid)]
    [InlineData(70, 45, Raster.FineGrid)]
    [InlineData(20, 9, Raster.FineGrid)]
    public void A_cell_is_left_blank_only_where_no_filtering_reaches_ink(int width, int height, int grid)
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                byte[] alpha = new byte[width * height];
                alpha[y * width + x] = 3;
                uint[] rows = Raster.InkRowsOf(alpha, width, height, grid);
                ulong cells = Raster.InkCellsOf(alpha, width, height);
                for (int cell = 0; cell < grid * grid; cell++)
                {
                    // Cells are numbered row by row: the remainder gives the column, which is also
                    // the bit within a row, and the quotient the row.
                    bool reached = Reaches(x, cell % grid, width, grid) && Reaches(y, cell / grid, height, grid);
                    Assert.True(reached == ((rows[cell / grid] >> cell % grid & 1) != 0), $"pixel ({x}, {y}) of {width}x{height}, cell {cell}");
                    // InkCellsOf packs the whole grid into one ulong and takes no grid size, so it
                    // is compared only for InkGrid.
                    if (grid == Raster.InkGrid)
                        Assert.Equal(reached, (cells >> cell & 1) != 0);
                }
            }
        }

        byte[] faint = new byte[width * height];
        Array.Fill(faint, (byte)2);
        Assert.All(Raster.InkRowsOf(faint, width, height, grid), row => Assert.Equal(0u, row));
        Assert.Equal(0ul, Raster.InkCellsOf(faint, width, height));
    }

    /// <summary>Whether a pixel's centre lies less than a pixel outside a cell's span, so that sampling in the cell uses it.</summary>
    private static bool Reaches(int pixel, int cell, int side, int grid)
    {
        // A cell that spans 2 to 4 is reached by centres between 1 and 5, so by pixels 1 to 4.
        float centre = pixel + 0.5f;
        return centre > cell * side / (float)grid - 1f && centre < (cell + 1) * side / (float)grid + 1f;
    }
}
