/*
 * Stores the ground as plain text, where a height's place in the line order is the only record of
 * its sample. Saving turns the whole height map into one string and writes it in one call, and
 * loading parses the lines back into a block for the terrain. Both directions must agree on number
 * culture, row order and resolution, so change them together.
 */
using System.Globalization;
using System.Text;
using Fernwild.Engine.Core;
using Fernwild.Engine.Scenes;
using Fernwild.Engine.Storage;
using Fernwild.Engine.Terrain;

namespace Fernwild.Game.Home.Terrain;

/// <summary>Writes the terrain's heights to a file in the data folder, one to a line and row by row, and reads them back.</summary>
public sealed class TerrainSave : Component
{
    public const string FileName = "MainTerrain.data";

    private static string FilePath => Path.Combine(Launch.Current.Settings.DataFolder, FileName);
    private static HeightField Heights => Landscape.Required.Heights;

    public void saveTerrain()
    {
        var text = new StringBuilder();
        // Enumerating a two-dimensional array moves the column fastest, which is the order Parse
        // relies on.
        foreach (float height in HeightmapSamples.GetHeightMap(Heights))
            text.Append(CultureInfo.InvariantCulture, $"{height}\n");
        try
        {
            SafeFile.Write(FilePath, Encoding.UTF8.GetBytes(text.ToString()));
            Log.Info("Exit ========== ");
            Log.Info("path ========== " + FilePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The terrain could not be saved: {error.Message}");
        }
    }

    /// <summary>Restores the heights from the file, if there is one. A file that is not whole changes nothing.</summary>
    public void reserveTerrain()
    {
        if (!File.Exists(FilePath))
            return;
        try
        {
            // Parse returns a full block or throws before SetHeights runs, so a bad line cannot
            // leave the ground half restored.
            HeightmapSamples.SetHeights(Heights, Parse(File.ReadAllLines(FilePath), Heights.Resolution));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"The terrain could not be read from {FileName}: {error.Message}");
        }
    }

    private static float[,] Parse(string[] lines, int side)
    {
        // The newline after the last height yields no extra line, so a side of 4 needs exactly 16.
        if (lines.Length != side * side)
            throw new InvalidDataException($"It has {lines.Length} lines for {side * side} heights.");
        var block = new float[side, side];
        foreach (var (index, line) in lines.Index())
        {
            // NaN parses as a float but fails the range pattern, so it is refused too.
            if (
                !float.TryParse(line, NumberStyles.Float, CultureInfo.InvariantCulture, out float height)
                || height is not (>= 0 and <= 1)
            )
                throw new InvalidDataException($"Line {index + 1} is not a height from 0 to 1.");
            // With a side of 4, index 6 lands in row 1, column 2.
            block[index / side, index % side] = height;
        }
        return block;
    }
}
