// The rippling surface as it looks from below, added to the top of the tank.

#include "include/caustics.glsl"

const float SurfaceHeight = 19.1;

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

void main()
{
    float swell = sin(vWorld.x * 0.55 + uTime * 1.1) * 0.11 + sin(vWorld.x * 1.3 - uTime * 1.6) * 0.05;
    float above = vWorld.y - SurfaceHeight - swell;
    float net = causticNet(vec2(vWorld.x * 0.04 / (1.0 + above * 0.08), above * 0.3), 1.6);
    float line = 1.0 - smoothstep(0.0, 0.11, abs(above));
    float sheen = smoothstep(-0.05, 0.05, above) * (0.04 + net * 0.3) + smoothstep(-0.9, 0.0, above) * 0.05;
    finish(_CausticColor.rgb, line * 0.36 + sheen);
}

#endif
