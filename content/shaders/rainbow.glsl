// Bands of colour along a trail.

#ifdef VERTEX

void main() { placeInWorld(aPosition, -uCameraForward); }

#else

const vec3 Bands[6] = vec3[](
    vec3(1.0, 0.36, 0.42), vec3(1.0, 0.64, 0.25), vec3(1.0, 0.92, 0.35),
    vec3(0.4, 0.88, 0.45), vec3(0.3, 0.6, 1.0), vec3(0.68, 0.45, 0.98));

void main()
{
    float fromEdge = 1.0 - abs(vUv.y * 2.0 - 1.0);
    finish(Bands[clamp(int(vUv.y * 6.0), 0, 5)], saturate(vColor.a * 1.8) * saturate(fromEdge * 14.0));
}

#endif
