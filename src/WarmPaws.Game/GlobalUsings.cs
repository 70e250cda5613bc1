// The systems call each other freely, so every file sees them all.
global using Plimo;
global using Store;
global using WarmPaws.Engine;
global using WarmPaws.Engine.Animation;
global using WarmPaws.Engine.Audio;
global using WarmPaws.Engine.Collision;
global using WarmPaws.Engine.Graphics;
global using WarmPaws.Engine.Particles;
global using WarmPaws.Engine.Platform;
global using WarmPaws.Engine.Storage;
global using WarmPaws.Engine.UI;
global using WarmPaws.Rules.Core;
global using WarmPaws.Rules.CrossPromotion;
global using WarmPaws.Rules.Interface;
global using WarmPaws.Rules.Patients;
global using WarmPaws.Rules.UI;
global using WarmPaws.Rules.World;
