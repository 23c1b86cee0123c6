// The slow shafts that a lamp sends through the water. Its material's other colours are for TankLighting.

uniform vec4 _Shafts = vec4(1.0, 1.0, 0.9, 0.2);

const float SurfaceHeight = 19.1;
const float ShaftsEnd = 4.0;

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

void main()
{
    float across = (vWorld.x + 16.0) / (62.0 - vWorld.y) * 46.0;
    float beams = sin(across * 0.52 + uTime * 0.11) + sin(across * 0.83 - uTime * 0.17) * 0.7
        + sin(across * 2.1 + uTime * 0.23) * 0.25;
    float height = saturate((vWorld.y - ShaftsEnd) / (SurfaceHeight - ShaftsEnd));
    finish(_Shafts.rgb, smoothstep(0.1, 1.7, beams) * height * sqrt(height) * _Shafts.a);
}

#endif
