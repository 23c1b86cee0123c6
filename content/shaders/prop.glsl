// Built models that stand about: they sway by the world's clock, each a little out of step with its neighbours.

#include "include/model.glsl"

#ifdef VERTEX

void main() { placeMoving(uTime * _Tempo + dot(uModel[3].xz, vec2(0.043, 0.031))); }

#else

void main()
{
    vec4 paint = texture(_BaseMap, vUv) * _BaseColor;
    finish(fogged(shaded(paint.rgb, 0.2)), paint.a);
}

#endif
