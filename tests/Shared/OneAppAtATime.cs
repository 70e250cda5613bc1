// One app runs in a process at a time, so the tests of one project take turns. The projects run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
