using System.Globalization;
using System.Text;

namespace Linchpin.Base;

public sealed partial class WebRequestDownload
{
    /// <summary>
    /// One run's temporary file. After a failure it holds the data so far and a trailer: the time at which the server's file
    /// was last modified, as 32 decimal digits of UTC ticks.
    /// </summary>
    public sealed class ContentDownload
    {
        public const int FILE_LAST_MODIFIED_SIZE = 32;
        public const int BUFFER_SIZE = 1024;
        public const string TEMP_EXTENSION_NAME = ".download";

        private readonly CancellationTokenSource stop = new();
        private FileStream? fs;

        internal ContentDownload(string fileFullName)
        {
            this.fileFullName = fileFullName;
            OpenFile(isNew: false, failedRetry: true);
        }

        /// <summary>How far a run has come.</summary>
        public enum ContentStateEnum
        {
            Downloading = 0,
            Canceling = 1,
            Completed = 2,
            Failed = 3,
        }

        public string fileFullName { get; }

        public string tempFileFullName => fileFullName + TEMP_EXTENSION_NAME;

        public ContentStateEnum state { get; internal set; }

        /// <summary>When the server last changed the file that the data belongs to; the lowest date when that is not known.</summary>
        public DateTimeOffset lastModified { get; private set; }

        /// <summary>The bytes that were on disk when this run began.</summary>
        public long lastTimeCompletedLength { get; private set; }

        /// <summary>Whether the server has answered with the file or its rest.</summary>
        internal bool IsAccepted { get; private set; }

        /// <summary>Cancelled when the run has ended.</summary>
        internal CancellationToken Stopped => stop.Token;

        private FileStream OpenedFile => fs ?? throw new IOException("WebRequestDownload - rs.FS==null  " + fileFullName);

        internal void Accept(long offset, DateTimeOffset? modified)
        {
            OpenedFile.SetLength(offset);
            OpenedFile.Position = lastTimeCompletedLength = offset;
            lastModified = modified ?? (offset > 0 ? lastModified : default);
            IsAccepted = true;
        }

        internal void Append(ReadOnlySpan<byte> chunk) => OpenedFile.Write(chunk);

        internal void Complete()
        {
            Close(ContentStateEnum.Completed);
            File.Move(tempFileFullName, fileFullName, overwrite: true);
        }

        /// <summary>Keeps the data for the next attempt where that can tell whether it still is good, and deletes it otherwise.</summary>
        internal void Fail()
        {
            if (IsAccepted && lastModified != default && WriteLastModified())
            {
                Close(ContentStateEnum.Failed);
            }
            else
            {
                Discard();
            }
        }

        internal void Discard()
        {
            Close(ContentStateEnum.Failed);
            DeleteTempFile();
        }

        private void Close(ContentStateEnum end)
        {
            state = end;
            fs?.Dispose();
            fs = null;

            // Asynchronously, so that the worker does not go on inside this call.
            stop.CancelAsync();
        }

        private void OpenFile(bool isNew, bool failedRetry)
        {
            try
            {
                FileHelper.ConfirmDirectoryOf(fileFullName);
                isNew |= !File.Exists(tempFileFullName);
                Log.Info($"WebRequestDownload - OpenFile - {(isNew ? "create new" : "read old")} file\n{tempFileFullName}");

                // Unbuffered: each chunk is on disk, or has failed, before the next is read.
                var mode = isNew ? FileMode.Create : FileMode.Open;
                fs = new FileStream(tempFileFullName, mode, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
                lastTimeCompletedLength = ReadLastModified(fs) ? fs.Length - FILE_LAST_MODIFIED_SIZE : 0;
            }
            catch (Exception failure)
            {
                Log.Error($"WebRequestDownload - OpenFile:{failure.Message}\n{tempFileFullName}\n{failure.StackTrace}");
                fs?.Dispose();
                fs = null;
                DeleteTempFile();
                if (failedRetry)
                {
                    OpenFile(isNew: true, failedRetry: false);
                }
            }
        }

        private bool ReadLastModified(FileStream file)
        {
            if (file.Length <= FILE_LAST_MODIFIED_SIZE)
            {
                return false;
            }

            Span<byte> trailer = stackalloc byte[FILE_LAST_MODIFIED_SIZE];
            file.Seek(-FILE_LAST_MODIFIED_SIZE, SeekOrigin.End);
            file.ReadExactly(trailer);
            try
            {
                lastModified = new DateTimeOffset(long.Parse(trailer, NumberStyles.None, CultureInfo.InvariantCulture), TimeSpan.Zero);
                return true;
            }
            catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentOutOfRangeException)
            {
                Log.Info($"WebRequestDownload - ReadLastModified: {failure.Message}\n{failure.StackTrace}");
                return false;
            }
        }

        /// <summary>False when there is no file, or no room for the trailer.</summary>
        private bool WriteLastModified() => fs is not null && Attempt.Write(() =>
            fs.Write(Encoding.ASCII.GetBytes(lastModified.UtcTicks.ToString("D" + FILE_LAST_MODIFIED_SIZE, CultureInfo.InvariantCulture))));

        private void DeleteTempFile() => FileHelper.DeleteFiles("", tempFileFullName);
    }
}
