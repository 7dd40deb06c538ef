namespace PepperLagoon.Quarry;

/// <summary>
/// Downloads an address into a file of the game's data folder in the background. <see cref="Invoke"/> returns once
/// the download has started; <see cref="Progress"/> counts up to 100 and <see cref="Done"/> is set only when the file
/// is whole, while a failed download is recorded in <see cref="Exception"/>. The destination is a path inside the
/// data folder, so no outside text can point the file anywhere else.
/// </summary>
public class FileGetRequest(string url, string destination) : StartAction
{
    Exception? exception;
    volatile bool isDone;
    volatile int progress;

    public string URL => url;
    public string Destination => destination;
    public int Progress => progress;
    public override Exception? Exception => exception;
    public override bool Done => isDone;

    public override void Invoke()
    {
        try
        {
            var files = Sdk.App.Files;
            files.FullPath(destination);
            var http = Sdk.Http;
            _ = Task.Run(() => Fetch(http, files));
        }
        catch (Exception failure)
        {
            exception = failure;
        }
    }

    async Task Fetch(HttpClient http, FileStore files)
    {
        try
        {
            using var response = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead);
            response.EnsureSuccessStatusCode();
            var length = response.Content.Headers.ContentLength;
            await using var source = await response.Content.ReadAsStreamAsync();
            using var copy = new MemoryStream();
            var buffer = new byte[81920];
            int read;
            while ((read = await source.ReadAsync(buffer)) > 0)
            {
                copy.Write(buffer, 0, read);
                if (length > 0)
                    progress = (int)Math.Min(99, copy.Length * 100 / length.Value);
            }
            files.Write(destination, copy.ToArray());
            progress = 100;
            isDone = true;
        }
        catch (Exception failure)
        {
            exception = failure;
        }
    }
}
