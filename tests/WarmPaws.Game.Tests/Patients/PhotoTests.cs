/*
 * Checks how patient photos are named, stored, loaded and taken, on a test app whose files live in
 * memory. SaveIcon, LoadPhoto and DeleteIcon are called directly, while MakePhoto queues a request
 * that the studio works off over several app steps and answers through a callback. Tests that take
 * photos must call Studio first, which builds a small portrait studio and lets it start. The
 * factory test joins both halves: a restored patient gets its missing portrait taken and written
 * to disk.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Storage;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Patients;

public sealed class PhotoTests : IDisposable
{
    /// <summary>
    /// Photos are small squares of this side. A picture twice as wide serves to tell one saved file
    /// from another.
    /// </summary>
    private const int Side = 8;

    private static readonly Color Backdrop = Color.Hex(0x336699);

    /// <summary>
    /// Kept by the test as well as by the app, so that it can plant files, read raw bytes and make
    /// renames fail. xUnit makes a new instance for each test case, so no files carry over.
    /// </summary>
    private readonly FlakyDisk disk = new();
    private readonly TestApp app;

    public PhotoTests()
    {
        app = new TestApp(new AppSetup
        {
            Files = new FileStore("/player", disk),
            GameAssemblies = [typeof(Game).Assembly],
        });
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(7, AnimalPhotoType.portrait, "photo/portrait_00007.png")]
    [InlineData(123456, AnimalPhotoType.portrait, "photo/portrait_123456.png")]
    [InlineData(0, AnimalPhotoType.postcard, "photo/postcard_00000.png")]
    [InlineData(3, AnimalPhotoType.postcardTest, "photo/postcard_00003.png")]
    public void APhotoIsNamedByItsKindAndFiveDigitsOfItsPatient(int id, AnimalPhotoType type, string path)
    {
        // Five digits is a minimum: 7 becomes 00007, while 123456 keeps all six. The postcardTest
        // kind shares the postcard's name, so for one patient both mean the same file.
        Assert.Equal(path, PhotoStudio.GetSavePath(id, type));
    }

    [Fact]
    public void APhotoIsStoredAsAPictureAndReplacesTheOldOneWhole()
    {
        PhotoStudio.SaveIcon(Texture.Filled(Side, Side, Color.White), 7, AnimalPhotoType.portrait);
        PhotoStudio.SaveIcon(Texture.Filled(Side * 2, Side, Backdrop), 7, AnimalPhotoType.portrait);
        // These are the bytes of the second save, the one twice as wide, which has already
        // replaced the white square.
        var first = disk.Read(disk.Full("photo/portrait_00007.png"));

        // A save writes to a temporary file and renames it over the old one. When the rename
        // fails, the old photo must stay whole, the exception must end in the log, and no
        // temporary file may be left.
        disk.FailRenames = true;
        PhotoStudio.SaveIcon(Texture.Filled(Side, Side, Color.White), 7, AnimalPhotoType.portrait);

        Assert.Equal(first, disk.Read(disk.Full("photo/portrait_00007.png")));
        Assert.Equal(Side * 2, PhotoStudio.LoadPhoto(7, AnimalPhotoType.portrait)!.Size.X);
        Assert.Single(app.Logged(LogLevel.Error), line => line.StartsWith("AnimalFactory.SaveIcon(): exception: "));
        Assert.DoesNotContain(disk.Paths, path => path.EndsWith(".tmp", StringComparison.Ordinal));
    }

    [Fact]
    public void AMissingPhotoIsNothingAndABrokenOneIsLogged()
    {
        // Starts like a PNG but holds no picture, so the file is found and then fails to load.
        disk.Write(disk.Full("photo/portrait_00002.png"), [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);

        Assert.Null(PhotoStudio.LoadPhoto(1, AnimalPhotoType.portrait));
        Assert.Null(PhotoStudio.LoadPhoto(2, AnimalPhotoType.portrait));
        // The whole error log is compared, which also shows that the missing photo of patient 1
        // was not logged.
        Assert.Equal(["PhotoStudio.LoadIcon(): 2 typeportrait could not create texture!"], app.Logged(LogLevel.Error));

        PhotoStudio.DeleteIcon(2, AnimalPhotoType.portrait);
        Assert.False(PhotoStudio.PhotoExists(2, AnimalPhotoType.portrait));
    }

    [Fact]
    public void RequestsAreAnsweredInTurnEachAfterItsPoseHasSettled()
    {
        Studio();
        var answers = new List<(string Name, int Frame, Texture? Photo)>();
        var frame = 0;
        // The callback reads the shared frame variable when it is called, and so records the step
        // in which each answer came.
        PhotoDelegate note = (animal, photo) => answers.Add((animal.Node.Name, frame, photo));
        PhotoStudio.MakePhoto(Posed("Bello"), AnimalPhotoType.portrait, note, null);
        PhotoStudio.MakePhoto(Posed("Mimi"), AnimalPhotoType.portrait, note, null);

        // Both answers are in by step 8. The four steps beyond it would reveal a third answer and
        // give the studio time to switch itself off.
        for (frame = 1; frame <= 12; frame++)
        {
            app.Step();
        }


        Assert.Equal(["Bello", "Mimi"], answers.Select(answer => answer.Name));
        // Set up, posed, settled, shot; the next one is set up as the first is cleared away.
        Assert.Equal([4, 8], answers.Select(answer => answer.Frame));
        Assert.All(answers, answer => Assert.Equal((Side, Side), (answer.Photo!.Width, answer.Photo.Height)));
        Assert.Equal(0, PhotoStudio.pendingCount);
        Assert.False(PhotoStudio.instance!.Node.Active);
    }

    [Fact]
    public void APatientWithoutACameraPoseIsAnsweredWithoutAPhoto()
    {
        Studio();
        // Starts as a real texture, so that null at the end proves the callback was called and not
        // just skipped.
        Texture? answer = Texture.White;
        var patient = new Node("Nameless").With(new AnimalData());
        Scenes.Add(patient);

        PhotoStudio.MakePhoto(
            patient.Require<AnimalData>(),
            AnimalPhotoType.portrait,
            (_, photo) => answer = photo,
            null);
        app.Step(3);

        Assert.Null(answer);
        Assert.Single(
            app.Logged(LogLevel.Error),
            line => line.StartsWith("AnimalPhotographer.MakePhoto - no cam position"));
    }

    [Fact]
    public void ARestoredPatientWithoutItsPortraitIsPhotographedAgainAndTheFileIsKept()
    {
        Studio();
        var look = new AnimalVariationInfo { prefab = new Template("Bello", () => PosedNode("Bello")) };
        var factory = new AnimalFactory
        {
            animalTypeInfos = [new AnimalTypeInfo { type = AnimalType.labrador, free = true, variations = [look] }],
        };
        Scenes.Add(new Node("Systems").With(new Diseases(), factory));
        var record = new AnimalSaveData { id = 41, type = AnimalType.labrador, disease = DiseaseID.P_vaccination };

        var patient = AnimalFactory.GenerateAnimal(AnimalType.labrador, 0, record)!;
        // The restored patient has no portrait on disk, so it is held in waitingAnimals until the
        // photo is taken. Six steps cover the four that a photo needs.
        Assert.Single(factory.waitingAnimals);
        app.Step(6);

        Assert.Empty(factory.waitingAnimals);
        Assert.NotNull(patient.icon);
        Assert.True(PhotoStudio.PhotoExists(41, AnimalPhotoType.portrait));
        // The patient goes on using the very record it was restored from, not a copy.
        Assert.Same(record, patient.GetSaveData());
    }

    private static AnimalData Posed(string name)
    {
        var patient = PosedNode(name);
        Scenes.Add(patient);
        return patient.Require<AnimalData>();
    }

    /// <summary>
    /// The child node marks where the camera stands. Its name must match the camPosition of the
    /// photo set; a patient without such a node gets no photo.
    /// </summary>
    private static Node PosedNode(string name) => new Node(name).With(new AnimalData()).Holding(
        new Node(nameof(AnimalObjectType.photoPositionPortrait)).With(new CameraTarget()));

    /// <summary>
    /// Sets up portraits only. The spot is both the place where the animal is put and the one
    /// object of the set.
    /// </summary>
    private void Studio()
    {
        var spot = new Node("Spot");
        var set = new PhotoSet
        {
            camPosition = AnimalObjectType.photoPositionPortrait,
            animalPosition = spot,
            backgroundColor = Backdrop,
            objects = [spot],
        };
        var camera = new Camera();
        var setup = new AnimalPhotoSetup
        {
            type = AnimalPhotoType.portrait,
            photoWidth = Side,
            photoHeight = Side,
            photoSets = [set],
        };
        Scenes.Add(new Node("Studio")
            .With(new PhotoStudio { photoCam = camera, setupInfos = [setup] })
            .Holding(new Node("Camera").With(camera), spot));
        // Lets the studio start before any request, so the frames counted by a test begin after
        // this step.
        app.Step();
    }

    /// <summary>A disk in memory whose renames can be made to fail, as a full or pulled disk would.</summary>
    private sealed class FlakyDisk : IFileSystem
    {
        private readonly MemoryFileSystem memory = new();

        public bool FailRenames { get; set; }

        public IEnumerable<string> Paths => memory.Paths;

        /// <summary>
        /// The prefix must be the root given to the FileStore, or tests would look beside the files
        /// that the app writes.
        /// </summary>
        public string Full(string path) => $"/player/{path}";

        public bool Exists(string path) => memory.Exists(path);

        public byte[] Read(string path) => memory.Read(path);

        public void CreateFolder(string path) => memory.CreateFolder(path);

        public void Write(string path, byte[] bytes) => memory.Write(path, bytes);

        public void Sync(string path) => memory.Sync(path);

        public void Rename(string from, string to)
        {
            // Throws before the memory disk is touched, so both the temporary file and the old
            // target are still there for the caller to deal with.
            if (FailRenames)
            {
                throw new IOException("The disk is full.");
            }

            memory.Rename(from, to);
        }

        public void SyncFolder(string path) => memory.SyncFolder(path);

        public void Delete(string path) => memory.Delete(path);
    }
}
