// Built models in the open air, which a tank's caustics must not reach.

#define ABOVE_WATER
#include "include/model.glsl"

#ifdef VERTEX

void main() { placeMoving(uTime * _Tempo + dot(uModel[3].xz, vec2(0.043, 0.031))); }

#else

void main()
{
    vec4 paint = texture(_BaseMap, vUv) * _BaseColor;
    finish(fogged(shaded(paint.rgb, 0.12)), paint.a);
}

#endif
