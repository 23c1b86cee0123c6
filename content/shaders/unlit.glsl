// Vertex colour times a texture, untouched by light. _Fog says how much of the fog it takes.

#include "include/painted.glsl"

uniform float _Fog = 1.0;

#ifdef VERTEX

void main() { place(aPosition, aNormal); }

#else

void main()
{
    vec4 base = basePaint();
    finish(mix(base.rgb, fogged(base.rgb), _Fog), base.a);
}

#endif
